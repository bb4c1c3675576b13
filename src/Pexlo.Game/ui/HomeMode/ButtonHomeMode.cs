using System.Globalization;
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

/// <summary>
/// The home page's way into the home-mode levels: a locked look that says the level it opens at, until the player
/// gets there, and a dot while an open level waits to be played. Picking a level in its list closes the curtain and
/// opens the home-mode scene behind it.
/// </summary>
public sealed class ButtonHomeMode : Component
{
    [Setting] ButtonActive button = null!;
    [Setting] TextLanguage? txtLevelUnlock;

    /// <summary>How the unlock level is written into its text; {0} is the level.</summary>
    [Setting] string stringFormatTextLevelUnlock = "{0}";

    [Setting] Transition? transition;
    [Setting] string sceneHomeModeName = "";
    [Setting] SceneObject? noti;
    [Setting] LevelHomeModeSource levelHomeModeSource = null!;

    bool isLoading;

    protected override void Start()
    {
        txtLevelUnlock?.SetValue(string.Format(CultureInfo.InvariantCulture, stringFormatTextLevelUnlock, GameConfig.LevelUnlockHomeMode));
        UpdateUI();
    }

    public void UpdateUI()
    {
        button.UpdateUI(GameData.LevelCurrent >= GameConfig.LevelUnlockHomeMode);
        CheckNoti();
    }

    public void CheckNoti() => noti?.SetActive(levelHomeModeSource.IsHasNoti());

    /// <summary>Opens the list of levels; once one is picked the menu leaves for it.</summary>
    public void Open()
    {
        // Behind a closing curtain the list would open again under a second press; the level is already chosen.
        if (isLoading) return;
        PopupManager.Instance.ShowPopupHomeMode(LoadHomeMode);
    }

    void LoadHomeMode()
    {
        if (isLoading) return;
        isLoading = true;
        if (transition is null) Game.LoadScene(sceneHomeModeName);
        else transition.Close(() => Game.LoadScene(sceneHomeModeName));
    }
}
