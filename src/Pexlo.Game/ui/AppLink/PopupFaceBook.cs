using Zelvo.Quon.AppLink;

namespace Zelvo.Quon.Popup;

/// <summary>Invites the player to the game's community page, and stays open when the page is offered.</summary>
public class PopupFaceBook : UniPopup
{
    Action? actionclose;

    public void Initialize(Action? actionClose) => actionclose = actionClose;

    /// <summary>The join button.</summary>
    public void OpenFB() => ApplinkManager.OpenFaceBook();

    public override void Close()
    {
        actionclose?.Invoke();
        base.Close();
    }
}
