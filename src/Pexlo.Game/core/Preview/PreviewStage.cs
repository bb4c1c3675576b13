using SkiaSharp;

/// <summary>
/// Draws one object alone: a copy of it on a stage of its own, a game with nothing else in it, so that neither the
/// scene around it nor the screens over the world show in the picture.
/// </summary>
static class PreviewStage
{
    /// <summary>The share of the view's height that its width is: a camera sees this much across for each unit up.</summary>
    const float ViewAspect = View.Width / View.Height;

    /// <summary>
    /// The object's <paramref name="bounds"/> drawn into a picture of <paramref name="width"/> by
    /// <paramref name="height"/>, scaled with <paramref name="filter"/>.
    /// </summary>
    public static SKImage Render(SceneObject obj, Rect bounds, int width, int height, Color? background, SKFilterMode filter)
    {
        var running = Game.Running;
        using var stage = new Game(new GameOptions { ContentRoot = running.Assets.Root, Clock = running.Clock });
        var clear = background ?? Color.Clear;
        stage.Drawing.LetterboxColor = clear;

        // Drawn at the finer of the two scales the picture asks for, then cut out and brought to its size.
        float pixelsPerUnit = MathF.Max(width / MathF.Max(bounds.Width, 1e-3f), height / MathF.Max(bounds.Height, 1e-3f));
        float halfHeight = MathF.Max(bounds.Height / 2, bounds.Width / 2 / ViewAspect) * 1.01f;
        int surfaceHeight = Math.Max(1, (int)MathF.Ceiling(2 * halfHeight * pixelsPerUnit));
        int surfaceWidth = Math.Max(1, (int)MathF.Ceiling(surfaceHeight * ViewAspect));

        SKImage frame;
        using (stage.Enter())
        {
            var copy = obj.Copy();
            stage.ActiveScene.Add(copy);
            copy.WorldMatrix = obj.WorldMatrix;
            var eye = stage.ActiveScene.Add("Preview generator camera");
            eye.Position = bounds.Center;
            var camera = eye.AddComponent<Camera>();
            camera.OrthographicSize = halfHeight;
            camera.Background = clear;
            frame = FrameShot.Render(stage, surfaceWidth, surfaceHeight);
        }

        using (frame)
        {
            float scale = stage.View.Scale * View.Height / (2 * halfHeight);
            var centre = new SKPoint(surfaceWidth / 2f, surfaceHeight / 2f);
            var area = SKRect.Create(centre.X - bounds.Width * scale / 2, centre.Y - bounds.Height * scale / 2, bounds.Width * scale, bounds.Height * scale);
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, background is null ? SKAlphaType.Premul : SKAlphaType.Opaque);
            using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"No picture of {width} x {height} could be made.");
            surface.Canvas.Clear(clear.ToSkia());
            surface.Canvas.DrawImage(frame, area, SKRect.Create(width, height), new SKSamplingOptions(filter), null);
            return surface.Snapshot();
        }
    }
}
