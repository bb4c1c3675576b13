using Pexlo.Engine;

namespace Pexlo.Playtest;

public sealed partial class Playtest
{
    /// <summary>Clicks the middle of the named object, or the first point of it that a click would reach.</summary>
    public void Click(string name)
    {
        Draw();
        var found = OnScreen.Named(Game, name);
        if (found.Count == 0) throw new PlaytestException($"nothing named '{name}' is on screen{Suggest()}");
        if (found.Count > 1)
            throw new PlaytestException($"{found.Count} things named '{name}' are on screen ({string.Join(", ", found.Select(o => o.Path))}); name one by its path");

        var target = found[0];
        var bounds = OnScreen.Bounds(target)!.Value;
        var point = PointsOf(bounds).FirstOrDefault(p => Reaches(target, p), new Vector2(float.NaN));
        if (float.IsNaN(point.X))
        {
            var cover = Game.Ui.Raycast(bounds.Center);
            throw new PlaytestException($"'{name}' is covered by '{cover?.Path}' and cannot be clicked");
        }
        Click(point);
    }

    /// <summary>Presses and lets go at a point of the view, as a quick click does.</summary>
    public void Click(Vector2 view)
    {
        CheckOnView(view);
        Game.Pointer.MoveTo(view);
        Frame();
        Game.Pointer.Press(view);
        Frame();
        Game.Pointer.Release(view);
        Frame();
        Draw();
    }

    /// <summary>Presses at a point, keeps the finger there for <paramref name="seconds"/>, and lets go: a tap.</summary>
    public void Hold(Vector2 view, float seconds)
    {
        CheckOnView(view);
        Game.Pointer.MoveTo(view);
        Frame();
        Game.Pointer.Press(view);
        for (long frames = Math.Max(2, FramesIn(seconds)); frames > 0; frames--) Frame();
        Game.Pointer.Release(view);
        Frame();
        Draw();
    }

    /// <summary>Presses at one point, moves to another over <paramref name="seconds"/>, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        CheckOnView(from);
        CheckOnView(to);
        Game.Pointer.MoveTo(from);
        Frame();
        Game.Pointer.Press(from);
        Frame();
        long steps = Math.Max(1, FramesIn(seconds));
        for (long i = 1; i <= steps; i++)
        {
            Game.Pointer.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
            Frame();
        }
        Game.Pointer.Release(to);
        Frame();
        Draw();
    }

    /// <summary>Types text into whatever holds the keyboard.</summary>
    public void Type(string text)
    {
        Game.Pointer.Type(text);
        Frame();
        Draw();
    }

    /// <summary>Presses a key such as Enter or Backspace, for whatever holds the keyboard.</summary>
    public void Press(Key key)
    {
        Game.Pointer.PressKey(key);
        Frame();
        Draw();
    }

    /// <summary>
    /// Whether a click at the point would reach the object. Over the interface that is what the raycast finds there;
    /// a thing in the world is reached unless the interface covers it.
    /// </summary>
    bool Reaches(SceneObject target, Vector2 point)
    {
        if (target.GetComponentInParent<Canvas>() is not null) return Game.Ui.Reaches(target, point);
        return Game.Ui.Raycast(point) is null;
    }

    /// <summary>The middle first, then points spread over the rectangle, for something partly covered.</summary>
    static IEnumerable<Vector2> PointsOf(Rect r)
    {
        yield return r.Center;
        foreach (var fy in new[] { 0.25f, 0.5f, 0.75f })
            foreach (var fx in new[] { 0.25f, 0.5f, 0.75f })
                yield return r.Min + r.Size * new Vector2(fx, fy);
    }

    static void CheckOnView(Vector2 point)
    {
        if (!new Rect(0, 0, View.Width, View.Height).Contains(point))
            throw new PlaytestException($"{point.X:0},{point.Y:0} is outside the view of {View.Width:0} by {View.Height:0}");
    }

    string Suggest()
    {
        var names = Game.Scenes.SelectMany(s => s.AllObjects()).Where(o => OnScreen.Bounds(o) is not null).Select(o => o.Name).Distinct().Take(12).ToArray();
        return names.Length == 0 ? " (nothing is)" : $" (on screen: {string.Join(", ", names)})";
    }
}
