using SkiaSharp;
using Zelvo.Quon;

/// <summary>
/// Takes a picture of an object: moves it (or a copy of it) far from the scene, draws it alone and puts it back.
/// It can take the picture at once or after a wait, and tells the object's components before and after.
/// </summary>
public sealed class PreviewGenerator
{
    /// <summary>The largest side a picture may have; a larger one is scaled down to it, keeping its shape.</summary>
    public const int MaxTextureSize = 2048;

    /// <summary>What the generators of one run share.</summary>
    sealed class Shared
    {
        public int queued;
        public PreviewGenerator? @default;
    }

    static Shared Run => RunState<Shared>.Current;

    public Vector2 previewPosition = new(9999, 9999);

    /// <summary>Where each capture already under way puts the next one's object further off, so that none meet.</summary>
    public Vector2 latePreviewOffset = new(100, 100);

    public bool transparentBackground = true;
    public Color solidBackgroundColor = new(0.3f, 0.3f, 0.3f);
    public SKFilterMode imageFilterMode = SKFilterMode.Nearest;
    public ImageSizeType sizingType = ImageSizeType.PixelsPerUnit;
    public int pixelPerUnit = 32;
    public int width = 256;
    public int height = 256;
    public CaptureTiming captureTiming = CaptureTiming.Instant;

    /// <summary>Frames or seconds to wait, by the timing.</summary>
    public float timingCounter = 1;

    /// <summary>Given the picture, or none when there was nothing to take.</summary>
    public Action<SKImage?>? onCapturedCallback;

    /// <summary>Given the object just before the picture is taken.</summary>
    public Action<SceneObject>? onPreCaptureCallback;

    /// <summary>A generator with the usual settings, made on first use in each run.</summary>
    public static PreviewGenerator Default => Run.@default ??= new PreviewGenerator();

    /// <summary>How many captures of this run are under way.</summary>
    public static int LatePreviewQueued
    {
        get => Run.queued;
        private set => Run.queued = value;
    }

    public PreviewGenerator OnCaptured(Action<SKImage?> callback)
    {
        onCapturedCallback = callback;
        return this;
    }

    public PreviewGenerator OnPreCaptured(Action<SceneObject> callback)
    {
        onPreCaptureCallback = callback;
        return this;
    }

    public PreviewGenerator SetTiming(CaptureTiming timing, float? counter = null)
    {
        captureTiming = timing;
        if (counter is { } given) timingCounter = given;
        return this;
    }

    /// <summary>A generator with the same settings and callbacks.</summary>
    public PreviewGenerator Copy() => (PreviewGenerator)MemberwiseClone();

    /// <summary>
    /// The picture of <paramref name="obj"/>, or of a copy of it when <paramref name="clone"/>. Taken at once it is
    /// answered here; after a wait it goes to <see cref="onCapturedCallback"/>, and none is answered.
    /// </summary>
    public SKImage? CreatePreview(SceneObject? obj, bool clone = false)
    {
        if (obj is null || !obj.GetComponentsInChildren<Renderer>().Any(r => r.Enabled))
        {
            onCapturedCallback?.Invoke(null);
            return null;
        }

        var home = obj.Position;
        var work = clone ? obj.Instantiate() : obj;
        // Measured before the move and carried with it: so far out, floats would blur the size by a pixel.
        var near = ObjectUtils.GetRendererBounds(work);
        work.Position = previewPosition + latePreviewOffset * LatePreviewQueued;
        var bounds = near with { X = near.X + work.Position.X - home.X, Y = near.Y + work.Position.Y - home.Y };
        var (w, h) = ImageSize(bounds.Size);
        LatePreviewQueued++;
        var dummy = DummyBehaviour.Create("Preview dummy");
        var capture = new Capture(this, obj, work, home, dummy, bounds, w, h);

        if (captureTiming == CaptureTiming.Instant) return capture.Take();
        dummy.StartRoutine(capture.Later());
        return null;
    }

    /// <summary>The picture's size in pixels for an object of <paramref name="size"/> units, at most the largest allowed.</summary>
    public (int width, int height) ImageSize(Vector2 size)
    {
        var (w, h) = sizingType switch
        {
            ImageSizeType.Stretch => (width, height),
            ImageSizeType.PixelsPerUnit => (Ceil(size.X * pixelPerUnit), Ceil(size.Y * pixelPerUnit)),
            ImageSizeType.Fit or ImageSizeType.Fill => Scaled(size, sizingType == ImageSizeType.Fit
                ? MathF.Min(width / size.X, height / size.Y)
                : MathF.Max(width / size.X, height / size.Y)),
            _ => (1, 1),
        };
        if (w > MaxTextureSize || h > MaxTextureSize)
            (w, h) = Scaled(new Vector2(w, h), MathF.Min((float)MaxTextureSize / w, (float)MaxTextureSize / h));
        return (Math.Max(1, w), Math.Max(1, h));
    }

    static (int, int) Scaled(Vector2 size, float scale) => (Ceil(size.X * scale), Ceil(size.Y * scale));

    // A hair above a whole number is float noise, not a pixel more.
    static int Ceil(float value) => (int)MathF.Ceiling(value - 1e-4f);

    /// <summary>One capture: what it works on, and where things go back to once it is taken.</summary>
    sealed class Capture(PreviewGenerator generator, SceneObject original, SceneObject work, Vector2 home,
        DummyBehaviour dummy, Rect bounds, int width, int height)
    {
        public IEnumerator<object?> Later()
        {
            switch (generator.captureTiming)
            {
                case CaptureTiming.EndOfFrame:
                    yield return Wait.Frame;
                    break;
                case CaptureTiming.NextFrame:
                    for (int waited = 0; waited < generator.timingCounter; waited++) yield return Wait.Frame;
                    break;
                case CaptureTiming.NextSecond:
                    yield return Wait.Seconds(generator.timingCounter);
                    break;
                case CaptureTiming.NextSecondRealtime:
                    yield return Wait.RealSeconds(generator.timingCounter);
                    break;
            }
            Take();
        }

        public SKImage? Take()
        {
            if (!work.IsAlive)
            {
                CleanUp();
                generator.onCapturedCallback?.Invoke(null);
                return null;
            }
            generator.onPreCaptureCallback?.Invoke(work);
            var posing = work.GetComponentsInChildren<IPreviewComponent>();
            foreach (var component in posing) component.OnPreviewCapturing(generator);
            var background = generator.transparentBackground ? (Color?)null : generator.solidBackgroundColor;
            var picture = PreviewStage.Render(work, bounds, width, height, background, generator.imageFilterMode);
            foreach (var component in posing) component.OnPreviewCaptured(generator);
            CleanUp();
            generator.onCapturedCallback?.Invoke(picture);
            return picture;
        }

        void CleanUp()
        {
            LatePreviewQueued--;
            if (work != original) work.DestroyNow();
            else if (original.IsAlive) original.Position = home;
            // At the frame's end: a late capture is taken by a routine on the dummy itself.
            dummy.Object.Destroy();
        }
    }
}
