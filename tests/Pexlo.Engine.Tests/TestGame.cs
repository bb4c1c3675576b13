namespace Pexlo.Engine.Tests;

/// <summary>A game run in code for one test, stepped by hand; any logged error fails the test when it ends.</summary>
sealed class TestGame : IDisposable
{
    readonly IDisposable entered;

    public TestGame(GameOptions? options = null)
    {
        Game = new Game(options);
        entered = Game.Enter();
    }

    public Game Game { get; }

    public Scene Scene => Game.ActiveScene;

    /// <summary>Runs frames of a 60th of a second until <paramref name="seconds"/> have passed.</summary>
    public void Run(float seconds, float frame = 1 / 60f)
    {
        for (float t = 0; t < seconds - 1e-5f; t += frame) Game.Frame(frame);
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Game.Frame(1 / 60f);
    }

    public void Dispose()
    {
        var problems = Game.Problems.ToArray();
        entered.Dispose();
        Game.Dispose();
        Assert.True(problems.Length == 0, "Logged: " + string.Join("; ", problems.Select(p => p.ToString())));
    }
}
