namespace Zelvo.Quon.Tests.core;

public sealed class AllContentTests
{
    /// <summary>Every file of the game's content, with the game's own types in view, loads without a mistake.</summary>
    [Fact]
    public void AllContentLoads()
    {
        using var game = new GameFixture();

        var problems = game.Game.Assets.CheckAll();

        Assert.True(problems.Count == 0, "Content has mistakes:\n" + string.Join('\n', problems.Select(p => p.Message)));
    }
}
