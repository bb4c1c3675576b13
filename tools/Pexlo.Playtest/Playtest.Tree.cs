using System.Text;
using Pexlo.Engine;

namespace Pexlo.Playtest;

public sealed partial class Playtest
{
    /// <summary>How each kind of component that shows words gives them, for the tree.</summary>
    static readonly Dictionary<Type, Func<Component, string>> texts = new()
    {
        [typeof(WorldText)] = c => ((WorldText)c).Text,
        [typeof(Label)] = c => ((Label)c).Shown,
    };

    /// <summary>
    /// What is on screen, one object a line, indented under its parent: its name, any words it shows, and where it
    /// drew on the view, in view pixels (x, y, width x height).
    /// </summary>
    public string Tree()
    {
        Draw();
        var lines = new StringBuilder();
        foreach (var scene in Game.Scenes)
            foreach (var root in scene.Roots)
                Describe(root, 0, lines);
        return lines.ToString();
    }

    static void Describe(SceneObject obj, int depth, StringBuilder lines)
    {
        if (!obj.ActiveInHierarchy || OnScreen.Bounds(obj) is not { } bounds) return;
        lines.Append(' ', depth * 2).Append(obj.Name);
        foreach (var component in obj.Components)
            if (texts.TryGetValue(component.GetType(), out var text) && text(component) is { Length: > 0 } words)
                lines.Append(" \"").Append(words.ReplaceLineEndings(" ")).Append('"');
        lines.Append(' ').Append(bounds).Append('\n');
        foreach (var child in obj.Children) Describe(child, depth + 1, lines);
    }
}
