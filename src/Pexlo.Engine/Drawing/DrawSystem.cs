using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// Draws every visible thing of the loaded scenes onto one canvas: clears it, draws the letterbox bars and the
/// camera's background, then the renderers in order (band, then order, then place in the tree), each through its
/// object's draw matrix.
/// </summary>
public sealed class DrawSystem : IDisposable
{
    readonly Game game;
    readonly List<Camera> cameras = [];
    readonly List<DrawList> lists = [];
    readonly DrawContext context;
    readonly SKPaint background = new();
    int listsUsed;
    int sequence;

    internal DrawSystem(Game game)
    {
        this.game = game;
        context = new DrawContext(this);
    }

    /// <summary>Lays out and draws text, for every component that shows some.</summary>
    public TextPainter Text { get; } = new();

    /// <summary>The colour of the bars either side of the view when the surface's shape differs from it.</summary>
    public Color LetterboxColor { get; set; } = Color.FromBytes(0x12, 0x0C, 0x1C);

    /// <summary>The camera the world is drawn through: the first of those enabled.</summary>
    public Camera? MainCamera => cameras.Count > 0 ? cameras[0] : null;

    /// <summary>From the world to view pixels, through the main camera or, with none, the usual view.</summary>
    public Matrix3x2 WorldToView => MainCamera?.WorldToViewMatrix ?? Camera.WorldToView(Vector2.Zero, Camera.DefaultSize);

    public int ViewVersion => game.View.Version;

    /// <summary>How many renderers the last frame drew.</summary>
    public int DrawnCount { get; private set; }

    /// <summary>Parses and rasterises a picture now, at the density it has drawn at its own size.</summary>
    public void Warm(Picture picture) => picture.Warm(game.View.Scale, game.View.Version);

    const float Headroom = 1.15f;

    /// <summary>
    /// Parses and rasterises on a worker the pictures that the world's sprites and rigs of <paramref name="tree"/>
    /// draw, at the densities they will draw at through the main camera as it stands, so that a tree about to be
    /// shown, such as the next level's prototype, draws its first frame from rasters already made. Pictures that keep
    /// a raster already are left as they are.
    /// </summary>
    public Task WarmAhead(SceneObject tree)
    {
        float devicePerUnit = game.View.Scale * View.Height / (2 * (MainCamera?.OrthographicSize ?? Camera.DefaultSize));
        int version = game.View.Version;
        var densities = new Dictionary<Picture, float>();
        void Need(Picture picture, float density)
        {
            // A little over the estimate, as the bones and the opening's tweens scale a little: a raster is drawn down
            // to a quarter of its density, but never up.
            density *= Headroom;
            if (density > 0 && float.IsFinite(density)) densities[picture] = Math.Max(density, densities.GetValueOrDefault(picture));
        }
        void NeedSkin(Skin? skin, float density)
        {
            foreach (var entry in skin?.Attachments ?? [])
                if (entry.Attachment.Picture is { } part) Need(part, density);
        }

        foreach (var renderer in tree.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            var scale = renderer.Object.LossyScale;
            float perUnit = devicePerUnit * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            switch (renderer)
            {
                case Sprite { Picture: { } picture } sprite:
                    var size = sprite.DrawnSize;
                    Need(picture, perUnit * MathF.Max(MathF.Abs(size.X) / picture.Size.X, MathF.Abs(size.Y) / picture.Size.Y));
                    break;
                case RigRenderer { Rig: { } rig } character:
                    NeedSkin(rig.DefaultSkin, perUnit * Picture.WorldUnitsPerPixel);
                    if (character.SkinName is { } worn) NeedSkin(rig.FindSkin(worn), perUnit * Picture.WorldUnitsPerPixel);
                    break;
            }
        }
        if (densities.Count == 0) return Task.CompletedTask;
        return Task.Run(() =>
        {
            foreach (var (picture, density) in densities)
            {
                // A picture that cannot be drawn says so where it is drawn.
                try { picture.WarmAhead(density, version); }
                catch (ContentException) { }
            }
        });
    }

    /// <summary>
    /// A routine that loads and warms the named pictures a few a frame, so that a loading bar can move, and reports
    /// the share done after each frame. The first picture costs the most, as it warms the SVG reader too.
    /// </summary>
    public IEnumerator<object?> Warming(IReadOnlyList<string> pictureNames, Action<float>? progress = null, int perFrame = 4)
    {
        for (int i = 0; i < pictureNames.Count; i++)
        {
            if (game.Assets.Find<Picture>(pictureNames[i]) is { } picture) Warm(picture);
            if ((i + 1) % Math.Max(1, perFrame) != 0 && i + 1 < pictureNames.Count) continue;
            progress?.Invoke((i + 1f) / pictureNames.Count);
            yield return null;
        }
    }

    internal void AddCamera(Camera camera)
    {
        if (!cameras.Contains(camera)) cameras.Add(camera);
    }

    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    /// <summary>Draws the current frame onto a canvas the size of the surface.</summary>
    public void Render(SKCanvas canvas)
    {
        var view = game.View;
        var surface = canvas.DeviceClipBounds;
        view.Resize(surface.Width, surface.Height);

        canvas.ResetMatrix();
        canvas.Clear(LetterboxColor.ToSkia());
        int saved = canvas.Save();
        var viewRect = SKRect.Create(view.Offset.X, view.Offset.Y, View.Width * view.Scale, View.Height * view.Scale);
        canvas.ClipRect(viewRect);
        background.Color = (MainCamera?.Background ?? Color.Black).ToSkia();
        canvas.DrawRect(viewRect, background);

        var root = Gather();
        var viewToDevice = Matrix3x2.CreateScale(view.Scale) * Matrix3x2.CreateTranslation(view.Offset);
        DrawnCount = 0;
        Draw(canvas, root, WorldToView, viewToDevice);
        canvas.RestoreToCount(saved);
        canvas.ResetMatrix();
        Text.EndFrame();
    }

    DrawList Gather()
    {
        listsUsed = 0;
        sequence = 0;
        var root = Rent();
        // Indexed rather than enumerated: these are interfaces, and their enumerators would be made every frame.
        var scenes = game.Scenes;
        for (int i = 0; i < scenes.Count; i++)
        {
            var roots = scenes[i].Roots;
            for (int j = 0; j < roots.Count; j++) Gather(roots[j], root);
        }
        return root;
    }

    void Gather(SceneObject obj, DrawList list)
    {
        if (!obj.ActiveSelf || !obj.IsAlive) return;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IRenderGroup group and Component { IsActiveAndEnabled: true })
            {
                var inner = Rent();
                list.Items.Add(new DrawItem(group.SortLayer, group.Order, sequence++, null, group, obj, inner));
                list = inner;
                break;
            }
        }
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Renderer { IsActiveAndEnabled: true } renderer)
                list.Items.Add(new DrawItem(renderer.SortLayer, renderer.Order, sequence++, renderer, null, obj, null));
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Gather(children[i], list);
    }

    void Draw(SKCanvas canvas, DrawList list, Matrix3x2 spaceToView, Matrix3x2 viewToDevice)
    {
        list.Sort();
        var spaceToDevice = spaceToView * viewToDevice;
        foreach (var item in list.Items)
        {
            var toSpace = item.Object.DrawMatrix;
            float opacity = item.Object.WorldOpacity;
            if (item.Group is { } group)
            {
                context.Set(canvas, toSpace * spaceToDevice, spaceToDevice, opacity);
                int saved = canvas.Save();
                try
                {
                    group.BeginGroup(context);
                    Draw(canvas, item.Inner!, group.SpaceToView(spaceToView), viewToDevice);
                    context.Set(canvas, toSpace * spaceToDevice, spaceToDevice, opacity);
                    group.EndGroup(context);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"{group}: draw group");
                }
                canvas.RestoreToCount(saved);
                continue;
            }

            DrawRenderer(canvas, item.Renderer!, toSpace, opacity, spaceToView, spaceToDevice);
        }
    }

    void DrawRenderer(SKCanvas canvas, Renderer renderer, in Matrix3x2 toSpace, float opacity, in Matrix3x2 spaceToView, in Matrix3x2 spaceToDevice)
    {
        int saved = canvas.Save();
        try
        {
            var bounds = renderer.LocalBounds.Transformed(renderer.DrawsInSpace ? spaceToView : toSpace * spaceToView);
            renderer.ViewBounds = bounds;
            // What lies wholly outside the view, or is faded out, costs only its bounds.
            if (opacity > 0 && bounds.Overlaps(new Rect(0, 0, View.Width, View.Height)))
            {
                context.Set(canvas, toSpace * spaceToDevice, spaceToDevice, opacity);
                if (renderer.DrawsInSpace) context.UseSpace();
                renderer.Draw(context);
                DrawnCount++;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{renderer}: draw");
        }
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        context.Dispose();
        background.Dispose();
        Text.Dispose();
    }

    DrawList Rent()
    {
        if (listsUsed == lists.Count) lists.Add(new DrawList());
        var list = lists[listsUsed++];
        list.Items.Clear();
        return list;
    }
}
