using System.Diagnostics;
using Pexlo.Engine;
using SkiaSharp;

namespace Pexlo.Playtest.Bench;

/// <summary>
/// 600 rotated sprites over a backdrop, drawn through the scene tree and then by a bare loop of Skia calls with the
/// same images and matrices, on a raster surface of 540 by 960. The ratio is what the tree's sorting, matrices and
/// bounds cost on top of the drawing itself.
/// </summary>
public sealed class DrawBench : IBench
{
    const int Count = 600;
    const int Width = 540;
    const int Height = 960;
    const int Frames = 40;
    const int Rounds = 5;

    static readonly string[] PictureNames = ["pieces/coin", "pieces/rock-1", "pieces/ember-1", "pieces/snowball", "pieces/ice", "items/key"];

    public IEnumerable<Figure> Run()
    {
        using var game = new Game(new GameOptions { ContentRoot = ContentFolder.Find() });
        using var entered = game.Enter();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        var scene = Build(game);

        // The first frames make the rasters, which both loops then share.
        for (int i = 0; i < 5; i++) game.Render(canvas);
        using var bare = new BareLoop(game, scene);

        // Rounds alternate so that both see the same state of the machine; the best round of each is compared.
        double tree = double.MaxValue, loop = double.MaxValue;
        for (int round = 0; round < Rounds; round++)
        {
            tree = Math.Min(tree, Time(() => { Turn(scene); game.Render(canvas); }));
            loop = Math.Min(loop, Time(() => { Turn(scene); bare.Draw(canvas); }));
        }
        return [new Figure("draw-ratio", tree / loop, "x"), new Figure("draw-tree", tree, "ms"), new Figure("draw-bare", loop, "ms")];
    }

    static double Time(Action frame)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < Frames; i++) frame();
        return watch.Elapsed.TotalMilliseconds / Frames;
    }

    static List<Sprite> Build(Game game)
    {
        var scene = game.ActiveScene;
        scene.Add("camera").AddComponent<Camera>();
        var backdrop = scene.Add("backdrop").AddComponent<Sprite>();
        backdrop.Picture = game.Assets.Get<Picture>("backdrops/tower");

        var random = new Random(1);
        var sprites = new List<Sprite> { backdrop };
        var field = scene.Add("field");
        for (int i = 0; i < Count; i++)
        {
            var obj = field.AddChild("piece" + i);
            obj.LocalPosition = new Vector2(random.NextSingle() * 10 - 5, random.NextSingle() * 18 - 9);
            obj.LocalRotation = random.NextSingle() * 360;
            var sprite = obj.AddComponent<Sprite>();
            sprite.Picture = game.Assets.Get<Picture>(PictureNames[i % PictureNames.Length]);
            sprite.Order = i % 3;
            sprites.Add(sprite);
        }
        return sprites;
    }

    static void Turn(List<Sprite> sprites)
    {
        for (int i = 1; i < sprites.Count; i++) sprites[i].Object.LocalRotation += 1;
    }

    /// <summary>What a hand-written renderer would do: the same images, drawn in the same order, straight to Skia.</summary>
    sealed class BareLoop(Game game, List<Sprite> sprites) : IDisposable
    {
        readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
        readonly Sprite[] ordered = [.. sprites.Select((s, i) => (s, i)).OrderBy(p => p.s.Order).ThenBy(p => p.i).Select(p => p.s)];
        readonly SKPaint paint = new();

        public void Draw(SKCanvas canvas)
        {
            var view = game.View;
            canvas.ResetMatrix();
            canvas.Clear(SKColors.Black);
            var viewToDevice = Matrix3x2.CreateScale(view.Scale) * Matrix3x2.CreateTranslation(view.Offset);
            var worldToDevice = Camera.WorldToView(Vector2.Zero, Camera.DefaultSize) * viewToDevice;
            foreach (var sprite in ordered)
            {
                var obj = sprite.Object;
                var m = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateRotation(Angles.ToRadians(obj.LocalRotation)) *
                    Matrix3x2.CreateTranslation(obj.LocalPosition) * worldToDevice;
                canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
                var picture = sprite.Picture!;
                var image = picture.RasterAt(picture.RasterDensity, view.Version);
                var half = picture.WorldSize / 2;
                canvas.DrawImage(image, Picture.Padded(new SKRect(-half.X, -half.Y, half.X, half.Y), image), sampling, paint);
            }
            canvas.ResetMatrix();
        }

        public void Dispose() => paint.Dispose();
    }
}
