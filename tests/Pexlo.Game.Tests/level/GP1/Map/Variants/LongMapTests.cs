using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.gameplay;

namespace Zelvo.Quon.Tests.level.GP1.Map.Variants;

public sealed class LongMapTests
{
    static string Chute(string kind) => ChuteLevel.Level(root: kind + ": { group: field }");

    // Of four coins three must arrive: two lost lose a plain level, but not when one of them was the followed one.
    [Theory]
    [InlineData("LevelMapGP1", ELevelState.LEVEL_LOSE)]
    [InlineData("LevelLongMap", ELevelState.LEVEL_PLAY)]
    public void TheFollowedTargetsLossMovesTheCameraOnAndIsNotCounted(string kind, ELevelState expected)
    {
        var paused = new List<bool>();
        using var field = ChuteLevel.Start(Chute(kind), _ => EventStatic.ActionActiveInput = p => paused.Add(p));
        var followed = new List<string>();
        if (field.Level() is LevelLongMap longMap) longMap.ActionStartFollow = o => followed.Add(o.Name);
        field.Run(2.2f);

        field.Find<TargetGP1>("coin-1").DieFire();
        field.Find<TargetGP1>("coin-3").DieFire();
        field.Run(2.2f);

        Assert.Equal(expected, field.Level().State);
        if (kind == "LevelLongMap")
        {
            Assert.Equal(["coin-1", "coin-2"], followed);
            // Each follow holds the player back while the camera is on its way, and then lets go.
            Assert.Equal([true, false, true, false], paused);
        }
    }

    [Fact]
    public void TheCameraRisesToTheFirstTargetAndFollowsItDownToTheContainer()
    {
        using var field = GameplayRun.Start(files: ChuteLevel.Files(Chute("LevelLongMap")));
        var camera = field.Named("camera");
        Assert.Equal(0, camera.Position.Y, 0.01f);

        field.Run(2.5f);
        float raised = camera.Position.Y;
        field.Touch(ChuteLevel.Floor, frames: 2);
        field.Run(4);

        // The coins wait at 1.5, and the camera keeps one unit above what it follows, never below its own framing.
        Assert.InRange(raised, 2, 2.6f);
        Assert.Equal(0, camera.Position.Y, 0.05f);
    }
}
