/// <summary>A captive waiting in a cell: once its gate opens, it cheers, hops down and runs off.</summary>
public sealed class Slave : Component
{
    const float DropHeight = 0.5f;
    const float DropSeconds = 0.25f;
    const int OrderBehind = -1;

    [Setting] CharacterSkeleton character = null!;
    [Setting] string animIdle = "idle";
    [Setting] string animRun = "run";
    [Setting] string animWin = "win";
    [Setting] float speed = 10;
    [Setting] float distance = 10;

    protected override void Start()
    {
        character.Init();
        PlayIdle();
    }

    /// <summary>Cheers once, hops down from the cell and runs <see cref="distance"/> to the left; then calls back.</summary>
    public void Move(Action? callback)
    {
        UpdateLayer(OrderBehind);
        PlayWin(() =>
        {
            PlayRun();
            Object.MoveBy(new Vector2(0, -DropHeight), DropSeconds).Then(() =>
                Object.MoveBy(new Vector2(-distance, 0), distance / speed).Then(callback));
        });
    }

    public void PlayIdle() => character.PlayAnimation(animIdle, null);

    public void PlayWin(Action? callback) => character.PlayAnimation(animWin, callback);

    public void PlayRun() => character.PlayAnimation(animRun, null);

    public void UpdateLayer(int order) => character.UpdateSortingOrder(order);

    protected override void Disable() => Object.KillTweens();
}
