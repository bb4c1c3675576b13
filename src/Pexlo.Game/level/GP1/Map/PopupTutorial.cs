using Zelvo.Quon.Pattern;

namespace Zelvo.Quon.Popup;

/// <summary>
/// Shows how a new mechanic works: a fresh copy of the level's tutorial content, renewed every few seconds so that
/// what it shows plays again from the start, until the player closes it.
/// </summary>
public sealed class PopupTutorial : UniPopup
{
    [Setting] SceneObject content = null!;
    [Setting] float timeShowAgain = 3;

    Routine? routineShow;
    Action? actionClose;
    SceneObject? tutorial;

    public void Initialize(SceneObject tutorial, Action? actionClose)
    {
        this.tutorial = tutorial;
        this.actionClose = actionClose;
        StopRoutine(routineShow);
        routineShow = StartRoutine(Show(tutorial));
    }

    IEnumerator<object?> Show(SceneObject shown)
    {
        while (true)
        {
            PoolManager.ReleaseObjectAll();
            content.Clear();
            var copy = shown.Instantiate(content);
            copy.SetActive(true);
            yield return Wait.Seconds(timeShowAgain);
        }
    }

    /// <summary>The close button: takes the tutorial's pieces back, closes, then tells the level.</summary>
    public override void Close()
    {
        PoolManager.ReleaseObjectAll();
        base.Close();
        content.Clear();
        tutorial = null;
        var close = actionClose;
        actionClose = null;
        close?.Invoke();
    }

    protected override void Disable()
    {
        base.Disable();
        StopRoutine(routineShow);
    }
}
