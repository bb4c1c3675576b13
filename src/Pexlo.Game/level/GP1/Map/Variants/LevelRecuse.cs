/// <summary>
/// A stage with a captive behind a gate: the stage's target, once the hero has it, flies into the gate's lock, the
/// gate opens and the captive runs free; only then is the stage won. Its wall slides aside as the next stage comes in.
/// </summary>
public class LevelRecuse : LevelStep
{
    const float TargetToGateSeconds = 0.5f;
    const float TargetScaleAtGate = 0.25f;
    const float BelowGate = 0.5f;

    [Setting] Gate gate = null!;
    [Setting] Slave slave = null!;
    [Setting] SceneObject? wall;
    [Setting] float distane = 2;
    [Setting] float speed = 2;

    bool isFreeing;

    public override void Init()
    {
        isFreeing = false;
        base.Init();
        gate.Init();
    }

    public override void GameWin()
    {
        if (isFreeing) return;
        isFreeing = true;
        if (playerGP1 is { } hero)
        {
            hero.SetSatus(EPlayerStatus.PLAYER_STATUS_NORMAL);
            hero.UpdateSkin();
        }
        if (Target is not { } key)
        {
            OpenGate();
            return;
        }
        var carried = key.Object;
        carried.SetActive(true);
        carried.MoveTo(gate.Object.Position - new Vector2(0, BelowGate), TargetToGateSeconds);
        carried.ScaleTo(Object.LocalScale * TargetScaleAtGate, TargetToGateSeconds).Then(() =>
        {
            carried.SetActive(false);
            OpenGate();
        });
    }

    void OpenGate() => gate.Open(() => slave.Move(base.GameWin));

    /// <summary>Slides the wall aside, as the next stage comes in.</summary>
    public void MoveWall() => wall?.MoveBy(new Vector2(-distane, 0), distane / speed);

    protected override void Disable() => wall?.KillTweens();
}
