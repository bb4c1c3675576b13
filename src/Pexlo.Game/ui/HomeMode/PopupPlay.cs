using System.Globalization;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Popup;

/// <summary>
/// A small popup that offers the next level from a room. Playing tells the opener and starts the level; either way
/// out tells the opener it closed.
/// </summary>
public class PopupPlay : UniPopup
{
    /// <summary>The level that playing starts.</summary>
    [Setting] TextLanguage? txtLevel;

    Action? actionclose;
    Action? actionPlay;

    public void Initialize(Action? actionClose, Action? actionPlay)
    {
        actionclose = actionClose;
        this.actionPlay = actionPlay;
        txtLevel?.SetValue(GameData.LevelCurrent.ToString("0", CultureInfo.InvariantCulture));
    }

    /// <summary>The play button: the menu leaves for a level on the start event.</summary>
    public void Play()
    {
        actionPlay?.Invoke();
        EventStatic.ActionStartGame?.Invoke();
        Close();
    }

    public override void Close()
    {
        actionclose?.Invoke();
        base.Close();
    }
}
