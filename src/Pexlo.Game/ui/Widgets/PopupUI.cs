/// <summary>A simple panel shown and hidden by itself, outside the popup stack.</summary>
public class PopupUI : Component
{
    [Setting] protected SceneObject? broad;

    protected Action? actionClose;

    protected override void Create() { }

    public virtual void Show(Action? actionClose)
    {
        broad?.SetActive(true);
        this.actionClose = actionClose;
    }

    /// <summary>The panel's close button: tells the opener, then hides.</summary>
    public virtual void Hide()
    {
        actionClose?.Invoke();
        broad?.SetActive(false);
    }
}
