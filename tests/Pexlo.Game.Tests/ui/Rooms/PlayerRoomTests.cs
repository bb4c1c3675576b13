/*
 * Gives the room hero a list of animation names and checks the step numbers it reports, whether it
 * completes, and the animation it is left in. Init comes before PlayAnimation and a few frames are
 * let pass between them.
 */
using Zelvo.Quon.Tests.core.Animation;

namespace Zelvo.Quon.Tests.ui.Rooms;

public sealed class PlayerRoomTests
{
    const string Screen = """
        Canvas: {}
        UiRect: { anchorMin: 0, anchorMax: 1, size: 0 }
        children:
          - { use: rooms/hero, id: hero }
        """;

    /// <summary>
    /// A step is reported even for an unknown name: in the second row "moonwalk" is step 1, but the
    /// rig stays on "win", "idle" is not reached and the completion callback is not run. In the
    /// third row the rig keeps the "idle" it had before.
    /// </summary>
    [Theory]
    [InlineData(new[] { "win", "idle" }, "idle", new[] { 0, 1 }, true)]
    [InlineData(new[] { "win", "moonwalk", "idle" }, "win", new[] { 0, 1 }, false)]
    [InlineData(new[] { "moonwalk" }, "idle", new[] { 0 }, false)]
    public void AHappySequencePlaysItsNamesInTurnAndStopsAtOneItDoesNotKnow(string[] names, string last, int[] steps, bool completes)
    {
        using var game = ContentWith.Game(("templates/tests/room-hero.yaml", Screen));
        var hero = game.Game.Assets.Get<Template>("tests/room-hero").Create().Find("hero")!;
        var player = hero.GetComponent<PlayerRoomUI>()!;
        player.Init();
        game.Frames();

        var heard = new List<int>();
        bool completed = false;
        player.PlayAnimation([.. names], () => completed = true, heard.Add);
        game.Run(4);

        Assert.Equal(steps, heard);
        Assert.Equal(completes, completed);
        Assert.Equal(last, hero.GetComponent<RigGraphic>()!.AnimationName);
    }
}
