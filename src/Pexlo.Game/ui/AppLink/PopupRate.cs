using Zelvo.Quon.AppLink;

namespace Zelvo.Quon.Popup;

/// <summary>Asks the player to rate the game: through the device's review sheet when it is ready, or the store page.</summary>
public class PopupRate : UniPopup
{
    Action? actionclose;

    public void Initialize(Action? actionClose) => actionclose = actionClose;

    /// <summary>The rate button.</summary>
    public void Rate()
    {
        ApplinkManager.Rate();
        actionclose?.Invoke();
        Close();
    }

    /// <summary>The later button, and the close button.</summary>
    public void Back()
    {
        actionclose?.Invoke();
        Close();
    }
}
