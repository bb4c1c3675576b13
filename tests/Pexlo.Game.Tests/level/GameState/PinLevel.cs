using Zelvo.Quon.Element.Pin;

namespace Zelvo.Quon.Tests.level.GameState;

/// <summary>A level whose rule is two pins: pulling one out wins it, pulling the other out loses it.</summary>
public sealed class PinLevel : LevelMap
{
    [Setting] PinNormal winPin = null!;
    [Setting] PinNormal losePin = null!;

    public override void Init()
    {
        base.Init();
        winPin.ActionMoveCompleted = _ => Win(null);
        losePin.ActionMoveCompleted = _ => Lose(null);
    }
}
