namespace Pexlo.Engine.Tests.Ui;

/// <summary>A game with one canvas over the view, and the means to build rectangles and to press the pointer.</summary>
sealed class UiTest : IDisposable
{
    public UiTest(GameOptions? options = null)
    {
        Test = new TestGame(options);
        Canvas = Test.Scene.Add("canvas").AddComponent<Canvas>();
    }

    public TestGame Test { get; }

    public Game Game => Test.Game;

    public Canvas Canvas { get; }

    public SceneObject Root => Canvas.Object;

    /// <summary>A rectangle of that size under the parent, centred on its anchor unless moved.</summary>
    public static UiRect Rect(SceneObject parent, string name, float width, float height, float x = 0, float y = 0)
    {
        var obj = parent.AddChild(name);
        var rect = obj.AddComponent<UiRect>();
        rect.Size = new Vector2(width, height);
        rect.Position = new Vector2(x, y);
        return rect;
    }

    /// <summary>A rectangle that the pointer hits.</summary>
    public static Image Box(SceneObject parent, string name, float width, float height, float x = 0, float y = 0)
    {
        var image = Rect(parent, name, width, height, x, y).AddComponent<Image>();
        return image;
    }

    /// <summary>The view point of a canvas point, under a root canvas at the origin.</summary>
    public static Vector2 View(float x, float y) => new(540 + x, 960 - y);

    public void Click(Vector2 view)
    {
        Game.Pointer.Press(view);
        Test.Frames(1);
        Game.Pointer.Release(view);
        Test.Frames(1);
    }

    /// <summary>Presses at one point, moves to another over some frames, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6, bool release = true)
    {
        Game.Pointer.Press(from);
        Test.Frames(1);
        for (int i = 1; i <= frames; i++)
        {
            Game.Pointer.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Test.Frames(1);
        }
        if (!release) return;
        Game.Pointer.Release(to);
        Test.Frames(1);
    }

    public void Dispose() => Test.Dispose();
}
