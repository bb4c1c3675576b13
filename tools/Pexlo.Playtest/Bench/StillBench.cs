using Pexlo.Engine;
using SkiaSharp;

namespace Pexlo.Playtest.Bench;

/// <summary>
/// Scenes in which nothing moves, stepped and drawn: what the core allocates for a frame when there is nothing to do.
/// Anything above zero is a cost every screen pays while it waits for the player.
/// </summary>
public sealed class StillBench : IBench
{
    const int Frames = 120;

    public IEnumerable<Figure> Run() =>
    [
        new Figure("still-empty-alloc", Measure(_ => { }), "B/frame"),
        new Figure("still-screen-alloc", Measure(game => game.Assets.Get<Template>("kit/sampler").Create()), "B/frame"),
        new Figure("still-level-alloc", Measure(Level), "B/frame"),
    ];

    static double Measure(Action<Game> build)
    {
        using var game = new Game(new GameOptions { ContentRoot = ContentFolder.Find() });
        using var entered = game.Enter();
        using var surface = SKSurface.Create(new SKImageInfo(270, 480, SKColorType.Rgba8888, SKAlphaType.Premul));
        build(game);
        for (int i = 0; i < 60; i++) Step(game, surface.Canvas);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++) Step(game, surface.Canvas);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }

    static void Step(Game game, SKCanvas canvas)
    {
        game.Frame(1 / 60f);
        game.Render(canvas);
    }

    static void Level(Game game)
    {
        var scene = game.ActiveScene;
        scene.Add("camera").AddComponent<Camera>();
        scene.Add("backdrop").AddComponent<Sprite>().Picture = game.Assets.Get<Picture>("backdrops/tower");
        game.Assets.Get<Template>("level/pin").Create();
    }
}
