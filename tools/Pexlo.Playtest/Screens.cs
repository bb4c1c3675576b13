using System.Linq.Expressions;
using System.Reflection;
using Pexlo.Engine;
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
    /// <paramref name="shown"/> with the screen's name (the scene's, or the popup's template) while it shows. A popup
    /// named in <paramref name="skip"/> is not opened; each one opened is added to it.
    /// </summary>
    public static void Visit(PlaytestOptions options, string scene, ISet<string> skip, Action<Playtest, string> shown)
    {
        using var play = new Playtest(options with { Scene = scene });
        play.Wait(OpeningSeconds);
        shown(play, "scenes/" + scene);

        var manager = play.Game.ActiveScene.Roots.Select(r => r.GetComponentInChildren<PopupManager>(includeInactive: true)).FirstOrDefault(m => m is not null);
        if (manager is null) return;
        foreach (var (template, show) in Popups(manager))
        {
            if (!skip.Add(template)) continue;
            manager.HideAll();
            play.Frame();
            show();
            play.Wait(OpeningSeconds);
            shown(play, template);
        }
    }

    /// <summary>
    /// Each popup the manager has a template for, with a way to open it: its show operation given empty callbacks,
    /// empty text and no targets. A popup whose show needs an object it cannot be given is left out.
    /// </summary>
    static IEnumerable<(string Template, Action Show)> Popups(PopupManager manager)
    {
        var nullability = new NullabilityInfoContext();
        foreach (var field in typeof(PopupManager).GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public))
        {
            if (field.GetValue(manager) is not Template template) continue;
            var method = typeof(PopupManager).GetMethod("Show" + char.ToUpperInvariant(field.Name[0]) + field.Name[1..]);
            if (method is null) continue;
            var arguments = method.GetParameters().Select(p => Quiet(p, nullability)).ToArray();
            if (arguments.Contains(Unfilled)) continue;
            yield return (template.AssetName, () => method.Invoke(manager, arguments));
        }
    }

    static readonly object Unfilled = new();

    /// <summary>What a caller with nothing to say passes: nothing, zero, empty text, or a callback that does nothing.</summary>
    static object? Quiet(ParameterInfo parameter, NullabilityInfoContext nullability)
    {
        var type = parameter.ParameterType;
        if (type.IsValueType) return Activator.CreateInstance(type);
        if (type == typeof(string)) return "";
        if (typeof(Delegate).IsAssignableFrom(type))
        {
            var invoke = type.GetMethod("Invoke")!;
            var inputs = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
            return Expression.Lambda(type, Expression.Default(invoke.ReturnType), inputs).Compile();
        }
        return nullability.Create(parameter).WriteState == NullabilityState.Nullable ? null : Unfilled;
    }
}
