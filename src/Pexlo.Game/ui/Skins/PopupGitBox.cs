namespace Zelvo.Quon.Popup;

/// <summary>Tells the player that gift-box skins come from the gift bar of won levels.</summary>
public sealed class PopupGitBox : UniPopup
{
    Action? actionClose;

    public void Initialize(Action? actionClose) => this.actionClose = actionClose;

    public void Back()
    {
        actionClose?.Invoke();
        Close();
    }
}
