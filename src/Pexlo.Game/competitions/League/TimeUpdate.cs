/// <summary>Checks once a second, for as long as the game runs, whether the league's week is over.</summary>
public sealed class TimeUpdate : Component
{
    [Setting] RankData rankData = null!;

    Routine? routine;

    protected override void Create() => Object.KeepAcrossScenes();

    protected override void Enable() => routine = StartRoutine(IETime());

    protected override void Disable()
    {
        routine?.Stop();
        routine = null;
    }

    public void OnUpdateTime() => rankData.CheckReset();

    IEnumerator<object?> IETime()
    {
        while (true)
        {
            OnUpdateTime();
            yield return Wait.RealSeconds(1);
        }
    }
}
