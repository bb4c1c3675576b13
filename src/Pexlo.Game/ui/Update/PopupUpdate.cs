using Zelvo.Quon.AppLink;

namespace Zelvo.Quon.Popup;

/// <summary>
/// Tells the player that a newer version is out, with what is new in it, and offers the store page. Closing it, by
/// either button, tells the opener whether the player asked not to be told again.
/// </summary>
public class PopupUpdate : UniPopup
{
    [Setting] Label txtDescription = null!;
    [Setting] TextLanguage txtVersion = null!;
    [Setting] Toggle toggleNotShowAgain = null!;

    Action<bool>? actionclose;

    /// <summary>
    /// <paramref name="strDescription"/> comes from remote values, where a line break is written as a backslash and
    /// an n; it is shown as written otherwise. The switch keeps what the player last chose.
    /// </summary>
    public void Initialize(Action<bool> actionClose, string strDescription, string strVersionUpdate)
    {
        actionclose = actionClose;
        txtDescription.Text = strDescription.Replace("\\n", "\n", StringComparison.Ordinal);
        txtVersion.SetValue(strVersionUpdate);
    }

    /// <summary>The update button: the store page, and the popup goes.</summary>
    public void Open()
    {
        ApplinkManager.Open();
        Close();
    }

    public override void Close()
    {
        actionclose?.Invoke(toggleNotShowAgain.IsOn);
        base.Close();
    }
}
