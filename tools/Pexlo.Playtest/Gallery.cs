using Pexlo.Engine;
using SkiaSharp;

namespace Pexlo.Playtest;

/// <summary>
/// A picture of everything content can show: every screen (each scene, and each popup over the scene that opens it)
/// in every language, every level, every template that draws something and every rig in each of its skins, each in a
/// game of its own, and a contact sheet for each kind. It grows as content grows.
/// </summary>
public static class Gallery
{
    /// <summary>One kind of thing to picture: its folder, how to find their names, and how to draw one.</summary>
    sealed record Section(string Folder, Func<AssetStore, IEnumerable<string>> Names, Func<PlaytestOptions, string, SKImage?> Picture, int CellHeight);

    static readonly Section[] sections =
    [
        new("levels", Levels, Level, 384),
        new("templates", Templates, (options, name) => Alone(options, name, crop: true), 216),
        new("rigs", Rigs, Rig, 384),
    ];

    /// <summary>
    /// Draws every picture and sheet into <paramref name="folder"/>; gives how many pictures it made. The screens are
    /// drawn in the language of the options, or in each language the game offers when they name none; everything
    /// else in the language of the options.
    /// </summary>
    public static int Draw(PlaytestOptions options, string folder)
    {
        IReadOnlyList<string> names;
        IReadOnlyList<string> languages;
        using (var play = new Playtest(options with { Scene = PlaytestOptions.NoScene }))
            languages = options.Language is { } language ? [language] : [.. play.Game.Text.Languages];
        int made = 0;
        foreach (var language in languages) made += DrawScreens(options with { Language = language }, folder);
        foreach (var section in sections)
        {
            using (var play = new Playtest(options with { Scene = PlaytestOptions.NoScene })) names = [.. section.Names(play.Game.Assets)];
            var pictures = new List<(string, SKImage)>();
            foreach (var name in names)
            {
                if (section.Picture(options, name) is not { } picture) continue;
                Save(picture, Path.Combine(folder, section.Folder, name + ".png"));
                pictures.Add((name, picture));
            }
            if (pictures.Count > 0) Save(ContactSheet.Draw(pictures, section.CellHeight), Path.Combine(folder, section.Folder + ".png"));
            foreach (var (_, picture) in pictures) picture.Dispose();
            made += pictures.Count;
        }
        return made;
    }

    /// <summary>Every screen in one language: <c>screens/LANGUAGE/scenes/NAME.png</c> and the popups beside them.</summary>
    static int DrawScreens(PlaytestOptions options, string folder)
    {
        IReadOnlyList<string> scenes;
        using (var play = new Playtest(options with { Scene = PlaytestOptions.NoScene })) scenes = Screens.Scenes(play.Game);
        var pictures = new List<(string, SKImage)>();
        var opened = new HashSet<string>(StringComparer.Ordinal);
        foreach (var scene in scenes)
            Screens.Visit(options, scene, opened, (play, name, _) =>
            {
                var picture = FrameShot.Render(play.Game, Playtest.ShotWidth, Playtest.ShotHeight);
                Save(picture, Path.Combine(folder, "screens", options.Language!, name + ".png"));
                pictures.Add((name, picture));
            });
        if (pictures.Count > 0) Save(ContactSheet.Draw(pictures, 384), Path.Combine(folder, $"screens-{options.Language}.png"));
        foreach (var (_, picture) in pictures) picture.Dispose();
        return pictures.Count;
    }

    static IEnumerable<string> Within(AssetStore assets, string prefix) =>
        assets.Names<Template>().Where(n => n.StartsWith(prefix, StringComparison.Ordinal)).Select(n => n[prefix.Length..]);

    /// <summary>Every level, and each further stage of a level in stages as <c>NAME-stage-N</c>.</summary>
    static IEnumerable<string> Levels(AssetStore assets) =>
        Within(assets, "levels/").SelectMany(name =>
        {
            int stages = assets.Get<Template>("levels/" + name).Prototype.GetComponentsInChildren<LevelStep>(includeInactive: true).Length;
            return Enumerable.Range(1, Math.Max(1, stages)).Select(n => n == 1 ? name : $"{name}-stage-{n}");
        });

    /// <summary>A level as it stands before play: of a level in stages, only the stage named.</summary>
    static SKImage? Level(PlaytestOptions options, string entry)
    {
        var at = entry.LastIndexOf("-stage-", StringComparison.Ordinal);
        var (name, stage) = at < 0 ? (entry, 1) : (entry[..at], int.Parse(entry[(at + 7)..], System.Globalization.CultureInfo.InvariantCulture));
        return Staged(options, crop: false, game =>
        {
            var level = game.Assets.Get<Template>("levels/" + name).Create();
            var stages = level.GetComponentsInChildren<LevelStep>(includeInactive: true);
            for (int i = 0; i < stages.Length; i++) stages[i].Object.SetActive(i == stage - 1);
            return level;
        });
    }

    /// <summary>Templates that stand alone: not scenes or levels, and needing no parameter that has no default.</summary>
    static IEnumerable<string> Templates(AssetStore assets) =>
        assets.Names<Template>()
            .Where(n => !n.StartsWith("scenes/", StringComparison.Ordinal) && !n.StartsWith("levels/", StringComparison.Ordinal))
            .Where(n => assets.Get<Template>(n).RequiredParameters.Count == 0);

    /// <summary>One template made alone in an empty scene, under a canvas when it is a piece of interface.</summary>
    static SKImage? Alone(PlaytestOptions options, string name, bool crop) => Staged(options, crop, game =>
    {
        var template = game.Assets.Get<Template>(name);
        var parent = template.Prototype.GetComponent<UiRect>() is null ? null : game.ActiveScene.Add("canvas").AddComponent<Canvas>().Object;
        return template.Create(parent);
    });

    /// <summary>Each rig once in every skin it has beyond the default (as <c>rig/skin</c>), or once as it is.</summary>
    static IEnumerable<string> Rigs(AssetStore assets) =>
        assets.Names<RigData>().SelectMany(name =>
        {
            var skins = assets.Get<RigData>(name).Skins.Where(s => s.Name != RigData.DefaultSkinName).Select(s => $"{name}/{s.Name}").ToArray();
            return skins.Length > 0 ? skins : [name];
        });

    /// <summary>A rig standing at the middle of the view, dressed and in its idle animation when it has one.</summary>
    static SKImage? Rig(PlaytestOptions options, string entry) => Staged(options, crop: true, game =>
    {
        var split = entry.LastIndexOf('/');
        var rig = game.Assets.Exists<RigData>(entry) || split < 0 ? game.Assets.Get<RigData>(entry) : game.Assets.Get<RigData>(entry[..split]);
        // Set up before it joins the scene, as content would be, so that it starts dressed and moving.
        var view = new SceneObject("rig").AddComponent<RigRenderer>();
        view.Rig = rig;
        if (rig.AssetName != entry) view.SkinName = entry[(split + 1)..];
        view.AnimationName = rig.FindAnimation("idle")?.Name ?? (rig.Animations.Count > 0 ? rig.Animations[0].Name : null);
        return game.ActiveScene.Add(view.Object);
    });

    /// <summary>
    /// What <paramref name="build"/> makes, alone in an empty scene with a camera, after a tenth of a second; none when
    /// it draws nothing. Pieces are cropped to what they drew.
    /// </summary>
    static SKImage? Staged(PlaytestOptions options, bool crop, Func<Game, SceneObject> build)
    {
        using var play = new Playtest(options with { Scene = PlaytestOptions.NoScene });
        var game = play.Game;
        game.ActiveScene.Add("camera").AddComponent<Camera>();
        var made = build(game);
        play.Wait(0.1f);
        if (OnScreen.Bounds(made) is not { } bounds) return null;
        if (!crop) return FrameShot.Render(game, Playtest.ShotWidth, Playtest.ShotHeight);

        // Pieces are small: drawn at the view's full size, so that the crop keeps their detail.
        using var frame = FrameShot.Render(game, (int)View.Width, (int)View.Height);
        var area = SKRectI.Round(SKRect.Create(bounds.X - 12, bounds.Y - 12, bounds.Width + 24, bounds.Height + 24));
        area.Intersect(SKRectI.Create(0, 0, frame.Width, frame.Height));
        return frame.Subset(area);
    }

    static void Save(SKImage picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
