/// <summary>The door of a captive's cell: shut until the stage is won, then it slides up out of the way.</summary>
public sealed class Gate : Component
{
    [Setting] SceneObject door = null!;
    [Setting] SceneObject doorOpen = null!;
    [Setting] float range = 1.5f;
    [Setting] float speed = 3;
    [Setting] Sound? soundOpen;

    /// <summary>Shut.</summary>
    public void Init()
    {
        door.SetActive(true);
        doorOpen.SetActive(false);
    }

    /// <summary>Swings the door open and slides it up by its range, then calls back.</summary>
    public void Open(Action? callback)
    {
        AudioGame.Play(soundOpen);
        door.SetActive(false);
        doorOpen.SetActive(true);
        doorOpen.MoveLocalBy(new Vector2(0, range), range / speed).Then(callback);
    }

    protected override void Disable() => doorOpen.KillTweens();
}
