using Zelvo.Quon.Element.Pin;

/// <summary>
/// A level won by a leap: the rock that lands in the container throws the hero. Only a rock dropped from the top
/// pin, with nothing on its way, throws him onto the ledge; any other pin it last touched throws him too far, and he
/// tumbles and falls.
/// </summary>
public class LevelJump : LevelMapGP1
{
    const float JumpCompleteSeconds = 1.5f;
    const float JumpFailSeconds = 2;
    const float FailTiltDegrees = -75;
    const float FailTiltSeconds = 1;
    const float FailTumbleDelay = 1;
    const float LandTiltDegrees = -40;
    const float LandTiltSeconds = 0.25f;

    [Setting] Pin pinHighest = null!;
    [Setting] SceneObject posJumpComplete = null!;
    [Setting] SceneObject posJumpFail = null!;
    [Setting] float jumpHighComplete = 5;
    [Setting] float jumpHighFail = 10;

    RockSquare? rock;
    Pin? pinColliision;

    /// <summary>The pin the rock touched last; none before it has touched one.</summary>
    public Pin? PinColliision => pinColliision;

    protected override void OnStartGame()
    {
        base.OnStartGame();
        rock = Target as RockSquare;
        if (rock is not null) rock.ActionCollisionPin = pin => pinColliision = pin;
    }

    // The rock is the level's one target: it does not fly to the hero, it throws him.
    protected override bool CanStandAlone(TargetGP1 target) => target is RockSquare;

    protected override string LoneTargetKind => "RockSquare, which throws the hero as it lands";

    // The container decides alone here: the jump is the win, or the loss.
    public override void OnTargetComplete()
    {
        targetCompleteCount++;
        if (targetCompleteCount < targetCountLimit || !isChecking) return;
        isChecking = false;
        container?.Correct(Jump);
    }

    void Jump()
    {
        if (playerGP1 is not { } hero) return;
        if (pinColliision == pinHighest)
        {
            hero.Jump(posJumpComplete.Position, jumpHighComplete, JumpCompleteSeconds, GameWin);
            return;
        }
        hero.Rotate(FailTiltDegrees, FailTiltSeconds);
        hero.Jump(posJumpFail.Position, jumpHighFail, JumpFailSeconds, hero.AddRig);
        Object.Delay(FailTumbleDelay).Then(() => hero.FlyLie(() =>
        {
            hero.Rotate(LandTiltDegrees, LandTiltSeconds);
            hero.FlyFail(GameLose);
        }));
    }
}
