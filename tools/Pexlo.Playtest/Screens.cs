using System.Linq.Expressions;
using System.Reflection;
using Pexlo.Engine;
using Zelvo.Quon.GameMenu.UI;
using Zelvo.Quon.Popup;

namespace Pexlo.Playtest;

/// <summary>
/// Every screen a player can meet: each scene once its opening second has played, and each popup that a scene's popup
/// layer names, opened over that scene by its own show operation as an opener with nothing to say would open it.
/// </summary>
public static class Screens
{
    /// <summary>A scene's screen and the popups opened over it are drawn once their opening has played.</summary>
    const float OpeningSeconds = 1;

    /// <summary>The scenes, the first scene first and the menu next, as a player meets them.</summary>
    public static IReadOnlyList<string> Scenes(Game game)
    {
        var scenes = game.Assets.Names<Template>()
            .Where(n => n.StartsWith("scenes/", StringComparison.Ordinal)).Select(n => n["scenes/".Length..])
            .Order(StringComparer.Ordinal).ToList();
        return [.. scenes.OrderBy(s => s == game.Project.FirstScene ? 0 : s == "menu" ? 1 : 2)];
    }

    /// <summary>
    /// Opens the scene, then each popup its popup layer names, one at a time, each over the scene alone; calls
    /// <paramref name="shown"/> with the screen's name (the scene's, or the popup's template) and what belongs to it
    /// (the scene's objects, or the popup) while it shows. A popup named in <paramref name="skip"/> is not opened;
    /// each one opened is added to it.
    /// </summary>
    public static void Visit(PlaytestOptions options, string scene, ISet<string> skip, Action<Playtest, string, IReadOnlyList<SceneObject>> shown)
    {
        using var play = new Playtest(options with { Scene = scene });
        play.Wait(OpeningSeconds);
        shown(play, "scenes/" + scene, play.Game.ActiveScene.Roots);
        VisitPages(play, scene, shown);
        VisitRooms(play, scene, shown);

        var manager = play.Game.ActiveScene.Roots.Select(r => r.GetComponentInChildren<PopupManager>(includeInactive: true)).FirstOrDefault(m => m is not null);
        if (manager is null) return;
        foreach (var (template, show) in Popups(manager))
        {
            if (!skip.Add(template)) continue;
            manager.HideAll();
            play.Frame();
            show();
            play.Wait(OpeningSeconds);
            if (manager.GetComponentInChildren<UniPopupBase>() is { } popup) shown(play, template, [popup.Object]);
        }
    }

    /// <summary>
    /// The pages of a scene's pager beyond the one it opens on, each a screen of its own (<c>scenes/menu/shop</c>);
    /// the pager is left on its first page again.
    /// </summary>
    static void VisitPages(Playtest play, string scene, Action<Playtest, string, IReadOnlyList<SceneObject>> shown)
    {
        var pager = play.Game.ActiveScene.Roots.Select(r => r.GetComponentInChildren<ScrollSnapRect>()).FirstOrDefault(p => p is not null);
        if (pager?.GetComponent<ScrollView>()?.Content is not { } pages) return;
        // A player reaches the other pages once a spotlight has been answered: it holds the pager while it shows.
        foreach (var spotlight in play.Game.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<ButtonTutorialUI>()))
            if (spotlight.IsShowing) spotlight.Complete();
        int opening = pager.CurrentPage;
        for (int page = 0; page < pages.Object.Children.Count; page++)
        {
            if (page == opening) continue;
            pager.SetPage(page);
            play.Wait(OpeningSeconds);
            shown(play, $"scenes/{scene}/{pages.Object.Children[page].Name}", play.Game.ActiveScene.Roots);
        }
        pager.SetPage(opening);
        play.Wait(OpeningSeconds);
    }

    /// <summary>
    /// Each room of a scene's house as the player sees it from inside: shabby, with every upgrade button up, as a new
    /// player finds it (<c>scenes/menu/rooms/kitchen-before</c>), and finished, every item at its top. Each room is
    /// left shabby again, and the house shows the current chapter's room.
    /// </summary>
    static void VisitRooms(Playtest play, string scene, Action<Playtest, string, IReadOnlyList<SceneObject>> shown)
    {
        var roots = play.Game.ActiveScene.Roots;
        var house = roots.Select(r => r.GetComponentInChildren<RoomManager>(includeInactive: true)).FirstOrDefault(m => m is not null);
        var menu = roots.Select(r => r.GetComponentInChildren<GameMenuUI>(includeInactive: true)).FirstOrDefault(m => m is not null);
        if (house is null || menu is null) return;
        for (int index = 0; index < house.Rooms.Count; index++)
        {
            var room = house.Rooms[index];
            // Seen before, so that the room opens on its buttons rather than on its first-visit story.
            room.SetFirstShow();
            foreach (var (look, top) in new[] { ("before", false), ("after", true) })
            {
                foreach (var item in room.ListRoomItem) Furnish(item, top ? item.LevelMax : 0);
                house.UpdateView(index);
                room.Redraw();
                menu.OpenRoom();
                play.Wait(OpeningSeconds);
                shown(play, $"scenes/{scene}/rooms/{room.Id}-{look}", roots);
                menu.BackHome();
                play.Wait(OpeningSeconds);
            }
            foreach (var item in room.ListRoomItem) Furnish(item, 0);
            room.Redraw();
        }
        house.ShowRoom();
        play.Wait(OpeningSeconds);
    }

    /// <summary>Saves an item at a level, every change up to it played.</summary>
    static void Furnish(RoomItem item, int level)
    {
        RoomSaves.SetItemLevel(item.Id, level);
        for (int shownLevel = 1; shownLevel <= level; shownLevel++) RoomSaves.SetItemLevelShowed(item.Id, shownLevel, true);
    }

    /// <summary>
    /// Text drawn over other text, or running text drawn over a button, among the objects of one screen (a scene's, or
    /// an open popup's): each crossing once, naming both.
    /// </summary>
    public static IReadOnlyList<string> Crossings(IEnumerable<SceneObject> screen)
    {
        var roots = screen.ToList();
        // What a mask hides is not seen, so only the part of each inside its masks counts.
        var labels = roots.SelectMany(r => r.GetComponentsInChildren<Label>()).Where(l => l.Shown.Trim().Length > 0 && l.Object.WorldOpacity > 0)
            .Select(l => (label: l, ink: Unmasked(l.Object, Ink(l)))).Where(l => l.ink is not null)
            .Select(l => (l.label, ink: l.ink!.Value)).ToList();
        var view = new Rect(0, 0, View.Width, View.Height);
        // Buttons are drawn with a little room around their face; a shade that takes a press over the whole screen
        // is no button to read around.
        var buttons = roots.SelectMany(r => r.GetComponentsInChildren<Button>())
            .Select(b => (button: b, face: Unmasked(b.Object, UiSpace.ViewRect(b.Object).Grown(-12))))
            .Where(b => b.face is { } face && face.Width * face.Height < view.Width * view.Height * 0.8f)
            .Select(b => (b.button, face: b.face!.Value)).ToList();
        var found = new List<string>();
        for (int i = 0; i < labels.Count; i++)
        {
            var (label, ink) = labels[i];
            for (int j = i + 1; j < labels.Count; j++)
                if (ink.Overlaps(labels[j].ink) && !Related(label.Object, labels[j].label.Object))
                    found.Add($"'{label.Shown}' ({label.Object.Path}) crosses '{labels[j].label.Shown}' ({labels[j].label.Object.Path})");
            // A button's own words go where its button is put, over a cell that takes a press of its own as well.
            if (label.GetComponentInParent<Button>() is not null) continue;
            foreach (var (button, face) in buttons)
                if (ink.Overlaps(face) && !Related(label.Object, button.Object))
                    found.Add($"'{label.Shown}' ({label.Object.Path}) runs over the button {button.Object.Path}");
        }
        return found;
    }

    /// <summary>Where a label's letters fall on the view: its laid-out block, placed as its style aligns it.</summary>
    static Rect Ink(Label label)
    {
        var box = label.Rect;
        var layout = label.Layout;
        var size = Vector2.Min(layout.Extent, box.Size);
        float x = label.Style.Align switch
        {
            TextAlign.Left => box.X,
            TextAlign.Right => box.X + box.Width - size.X,
            _ => box.X + (box.Width - size.X) / 2,
        };
        float y = label.Style.Anchor switch
        {
            TextAnchor.Top => box.Y + box.Height - size.Y,
            TextAnchor.Bottom => box.Y,
            _ => box.Y + (box.Height - size.Y) / 2,
        };
        // The outline and the shadow may touch what stands beside; the letters may not.
        var letters = new Rect(x, y, size.X, size.Y).Grown(-Math.Max(label.Style.Outline, 2));
        return letters.Transformed(UiSpace.ToView(label.Object));
    }

    /// <summary>The part of a rectangle of the view that the masks above the object leave seen; none when they hide it all.</summary>
    static Rect? Unmasked(SceneObject obj, Rect rect)
    {
        for (var at = obj.Parent; at is not null; at = at.Parent)
        {
            if (at.GetComponent<RectMask>() is null) continue;
            var mask = UiSpace.ViewRect(at);
            var min = Vector2.Max(rect.Min, mask.Min);
            var max = Vector2.Min(rect.Max, mask.Max);
            if (max.X <= min.X || max.Y <= min.Y) return null;
            rect = Rect.FromMinMax(min, max);
        }
        return rect;
    }

    static bool Related(SceneObject a, SceneObject b) => Within(a, b) || Within(b, a);

    static bool Within(SceneObject inner, SceneObject outer)
    {
        for (var at = inner; at is not null; at = at.Parent)
            if (at == outer) return true;
        return false;
    }

    /// <summary>
    /// Each popup the manager has a template for, with a way to open it: its show operation given empty callbacks,
    /// empty text and no targets, the first of content's items where it must show one, and a thing of the scene that
    /// it opens for where it is about one. A popup whose show needs an object it cannot be given is left out.
    /// </summary>
    static IEnumerable<(string Template, Action Show)> Popups(PopupManager manager)
    {
        var nullability = new NullabilityInfoContext();
        var assets = manager.Game.Assets;
        foreach (var field in typeof(PopupManager).GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public))
        {
            if (field.GetValue(manager) is not Template template) continue;
            var method = typeof(PopupManager).GetMethod("Show" + char.ToUpperInvariant(field.Name[0]) + field.Name[1..]);
            if (method is null) continue;
            var parameters = method.GetParameters();
            var arguments = parameters.Select(p => Quiet(p, nullability, assets)).ToArray();
            // A popup about a thing of the scene, such as the room item whose looks it offers, is opened for each
            // such thing in turn, those in sight first, until one of them opens it.
            int about = Array.FindIndex(parameters, p => typeof(Component).IsAssignableFrom(p.ParameterType));
            if (about >= 0 && arguments.Count(a => a == Unfilled) == 1 && arguments[about] == Unfilled)
            {
                var type = parameters[about].ParameterType;
                yield return (template.AssetName, () => ShowForEach(manager, method, arguments, about, type));
                continue;
            }
            if (arguments.Contains(Unfilled)) continue;
            yield return (template.AssetName, () => method.Invoke(manager, arguments));
        }
    }

    static void ShowForEach(PopupManager manager, MethodInfo method, object?[] arguments, int about, Type type)
    {
        var candidates = manager.Game.ActiveScene.Roots.SelectMany(r => r.SelfAndDescendants())
            .SelectMany(o => o.Components).Where(type.IsInstanceOfType).OrderBy(c => !((Component)c).Object.ActiveInHierarchy);
        foreach (var candidate in candidates)
        {
            arguments[about] = candidate;
            method.Invoke(manager, arguments);
            if (manager.GetComponentInChildren<UniPopupBase>() is not null) return;
        }
    }

    static readonly object Unfilled = new();

    /// <summary>
    /// What a caller with nothing to say passes: nothing, zero, empty text or list, or a callback that does nothing;
    /// for an item it cannot do without, such as the avatar a new-avatar popup shows, the first such item content holds.
    /// </summary>
    static object? Quiet(ParameterInfo parameter, NullabilityInfoContext nullability, AssetStore assets)
    {
        var type = parameter.ParameterType;
        if (type.IsValueType) return Activator.CreateInstance(type);
        if (type == typeof(string)) return "";
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return Activator.CreateInstance(type);
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var inputs = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), inputs).Compile();
        }
        if (nullability.Create(parameter).WriteState == NullabilityState.Nullable) return null;
        // A collection's board, a picture's close-up and the puzzle popup show the first collection and its first
        // picture, which live inside the catalogue rather than as content of their own.
        if (type == typeof(CollectionSource)) return CollectionResource.Instance?.Sources[0] ?? Unfilled;
        if (type == typeof(CollectionData)) return CollectionResource.Instance?.Sources[0].CollectionDatas[0] ?? Unfilled;
        return typeof(DataAsset).IsAssignableFrom(type) ? FirstOf(type, assets) ?? Unfilled : Unfilled;
    }

    static Asset? FirstOf(Type type, AssetStore assets)
    {
        if (assets.KindOf(type) is not { } kind) return null;
        foreach (var name in assets.Names(kind))
            if (assets.Get(kind, name) is { } asset && type.IsInstanceOfType(asset)) return asset;
        return null;
    }
}
