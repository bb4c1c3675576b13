using System.Globalization;
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

/// <summary>
/// The player's profile: avatar and frame, name, level and record of play, with the way into the editor. The close
/// callback it is opened with is handed on to the editor, and runs when the editor closes; closing this popup itself
/// runs none.
/// </summary>
public sealed class PopupProfile : UniPopup
{
    [Setting] TextUI txtName = null!;
    [Setting] TextLanguage txtLevel = null!;
    [Setting] string stringFormatLevel = "Level: {0}";
    [Setting] ProfileViewUI profileViewUI = null!;
    [Setting] AchievementInfoUI achievementInfoUI = null!;
    [Setting] SceneObject? noti;

    /// <summary>What the name line says for a player who has not chosen a name yet.</summary>
    [Setting] Term? termNoName;

    Action? _actionClose;

    public void Initialize(Action? actionClose)
    {
        _actionClose = actionClose;
        profileViewUI.UpdateUICurrent();
        txtName.UpdateTextCurrent(GameData.UserName.Length > 0 || termNoName is null ? GameData.UserName : Game.Text.Get(termNoName.Key));
        txtLevel.SetValue(string.Format(CultureInfo.InvariantCulture, stringFormatLevel, GameData.LevelCurrent));
        achievementInfoUI.UpdateUI();
        CheckNoti();
    }

    public void CheckNoti() => noti?.SetActive(ProfileNoti.IsHave());

    public void Edit()
    {
        PopupManager.Instance.ShowPopupProfileEdit(_actionClose);
        Close();
    }
}
