namespace Pexlo.Playtest.Tests;

/// <summary>A playtest over a screen built in code: a canvas, and buttons that count their clicks.</summary>
sealed class Board : IDisposable
{
    public Board(PlaytestOptions? options = null)
    {
        Play = new Playtest(options);
        // The board is the whole screen: what the opening scene shows would only get in the way of its clicks.
        foreach (var root in Play.Game.ActiveScene.Roots.ToArray()) root.DestroyNow();
        Canvas = Play.Game.ActiveScene.Add("screen").AddComponent<Canvas>();
    }

    public Playtest Play { get; }

    public Canvas Canvas { get; }

    public Dictionary<string, int> Clicks { get; } = [];

    /// <summary>A button of that size, its centre at a canvas point (y up, from the view's centre).</summary>
    public Image Button(string name, float width, float height, float x = 0, float y = 0, SceneObject? parent = null)
    {
        var obj = (parent ?? Canvas.Object).AddChild(name);
        var rect = obj.AddComponent<UiRect>();
        rect.Size = new Vector2(width, height);
        rect.Position = new Vector2(x, y);
        var image = obj.AddComponent<Image>();
        Clicks[name] = 0;
        obj.AddComponent<Button>().OnClick.Add(() => Clicks[name]++);
        return image;
    }

    public void Dispose() => Play.Dispose();
}
