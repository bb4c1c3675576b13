using System.Diagnostics;
using Pexlo.Engine;
using SkiaSharp;
using LiquidPile = Pexlo.Engine.Pile;

namespace Pexlo.Playtest.Bench;

/// <summary>
/// 400 drops of two liquids, poured from their templates into a box and settled, drawn as their two masses on a
/// raster surface of 540 by 960 and of the view's full 1080 by 1920: the time of a frame's drawing of them, with
/// nothing else in view, and what a frame of it allocates.
/// </summary>
public sealed class LiquidBench : IBench
{
    const int Frames = 40;
    const int Rounds = 5;

    public IEnumerable<Figure> Run()
    {
        using var play = new Playtest(new PlaytestOptions { Scene = PlaytestOptions.NoScene, Seed = 5 });
        var game = play.Game;
        game.ActiveScene.Add("camera").AddComponent<Camera>();
        Box(game);
        var water = Poured(game, "pieces/water", new Rect(-4, -6, 3.9f, 6));
        var lava = Poured(game, "pieces/lava", new Rect(0.1f, -6, 3.9f, 6));
        play.Wait(4);

        var (half, bytes) = Measure(game, 540, 960);
        var (full, _) = Measure(game, (int)View.Width, (int)View.Height);
        return
        [
            new Figure("liquid-draw", half, "ms"),
            new Figure("liquid-draw-full", full, "ms"),
            new Figure("liquid-alloc", bytes, "B/frame"),
            new Figure("liquid-drops", water.Count + lava.Count, ""),
        ];
    }

    static (double Ms, double Bytes) Measure(Game game, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        for (int i = 0; i < 30; i++) game.Render(canvas);
        if (game.Drawing.DrawnCount != 2)
            throw new InvalidOperationException("the bench expects its two masses, and nothing else, to draw");

        double best = double.MaxValue;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < Rounds; round++)
        {
            var watch = Stopwatch.StartNew();
            for (int i = 0; i < Frames; i++) game.Render(canvas);
            best = Math.Min(best, watch.Elapsed.TotalMilliseconds / Frames);
        }
        return (best, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)(Rounds * Frames));
    }

    /// <summary>Walls that hold the liquids and draw nothing, so that only the liquids are measured.</summary>
    static void Box(Game game)
    {
        (Vector2 At, Vector2 Size)[] walls = [(new(0, -6.5f), new(9, 1)), (new(-4.5f, 0), new(1, 14)), (new(4.5f, 0), new(1, 14)), (new(0, 0), new(0.2f, 14))];
        foreach (var (at, size) in walls)
        {
            var wall = game.ActiveScene.Add("wall");
            wall.LocalPosition = at;
            wall.Layer = Layers.Named("Wall");
            wall.AddComponent<BoxCollider>().Size = size;
        }
    }

    static LiquidPile Poured(Game game, string template, Rect area)
    {
        // Set up before it joins the scene, as content would be, so that it pours once it is alive.
        var pile = new SceneObject(template).AddComponent<LiquidPile>();
        pile.Of = game.Assets.Get<Template>(template);
        pile.Area = [area.X, area.Y, area.X + area.Width, area.Y + area.Height];
        pile.Count = 200;
        game.ActiveScene.Add(pile.Object);
        return pile;
    }
}
