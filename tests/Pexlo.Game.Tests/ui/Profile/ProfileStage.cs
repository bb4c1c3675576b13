using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Profile;

/// <summary>
/// The menu's profile button on a screen of its own, over the popup layer, for a player whose launch has run: played
/// by pointer, as the player would.
/// </summary>
sealed class ProfileStage : IDisposable
{
    readonly GameFixture fixture = new();

    public ProfileStage(Action? before = null)
    {
        ProfileDefaults.Apply();
        before?.Invoke();
        var screen = new SceneObject("screen");
        Game.ActiveScene.Add(screen);
        screen.AddComponent<Canvas>();
        Manager = Game.Assets.Get<Template>("popups/manager").Create().GetComponent<PopupManager>()!;
        Button = Game.Assets.Get<Template>("profile/button").Create(screen);
        fixture.Frames();
    }

    public Game Game => fixture.Game;

    public PopupManager Manager { get; }

    public SceneObject Button { get; }

    public PopupProfile Profile => Manager.Get<PopupProfile>() ?? throw new InvalidOperationException("The profile is not open.");

    public PopupProfileEdit Editor => Manager.Get<PopupProfileEdit>() ?? throw new InvalidOperationException("The editor is not open.");

    public void Run(float seconds) => fixture.Run(seconds);

    /// <summary>Presses and lets go at the middle of the object, as a quick tap does.</summary>
    public void Tap(SceneObject target)
    {
        Assert.True(target.ActiveInHierarchy, $"{target.Path} is not shown");
        // A popup shown this frame is laid out in the next.
        fixture.Frames();
        var at = UiSpace.ViewRect(target).Center;
        Game.Pointer.Press(at);
        fixture.Frames();
        Game.Pointer.Release(at);
        fixture.Frames();
    }

    public void Tap(Component popup, string path) => Tap(Find(popup, path));

    public static SceneObject Find(Component popup, string path) =>
        popup.Object.Find(path) ?? throw new InvalidOperationException($"{popup.Object.Path} has no {path}");

    public static string Shown(Component popup, string path) => Find(popup, path).GetComponent<Label>()!.Shown;

    public static bool IsShown(Component popup, string path) => Find(popup, path).ActiveInHierarchy;

    public void Type(string text)
    {
        Game.Pointer.Type(text);
        fixture.Frames();
    }

    public void Press(Key key)
    {
        Game.Pointer.PressKey(key);
        fixture.Frames();
    }

    public void Dispose() => fixture.Dispose();
}
