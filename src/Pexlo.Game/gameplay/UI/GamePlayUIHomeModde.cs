/*
 * Runs the home-mode level display and keeps a saved replay count for each level, which decides
 * the replay button's face. The controller calls Init once, then DefautUI at each level start, and
 * sends the goal term when the level has loaded. Button presses are logged here and passed through
 * the base class's callbacks to the controller. The result popups receive those same methods as
 * their steps.
 */
using System.Globalization;
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.Debug;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.FirebseAnalytic;

namespace Zelvo.Quon.GamePlay.UI;

/// <summary>
/// The display of the home-mode levels: the normal display's caption, goal text, drop-down and replay button, its
/// replays counted apart from those of the normal level of the same number.
/// </summary>
public sealed class GamePlayUIHomeModde : GamePlayUI
{
    [Setting] Label txtLevelDesc = null!;
    [Setting] SceneObject? btnSkip;
    [Setting] SceneObject? btnBack;

    /// <summary>The goal text in the player's language.</summary>
    [Setting] TextLanguage? textDesc;
    [Setting] LevelHomeModeSource levelHomeSource = null!;
    [Setting] SettingUI settingUI = null!;
    [Setting] ButtonActive btnReplay = null!;

    public override void Init()
    {
        bool isDebug = GameDebug.IsDebug;
        btnBack?.SetActive(isDebug);
        btnSkip?.SetActive(isDebug);
        // The callback is looked up at each switch, since the controller assigns it only after
        // Init returns.
        settingUI.Init(isOn => ActionUpdateMusic?.Invoke(isOn));
        base.Init();
        DefautUI();
    }

    public override void DefautUI()
    {
        base.DefautUI();
        txtLevelDesc.Object.SetActive(true);
        UpdateButtonReplay();
    }

    /// <summary>
    /// With a limit of 2, counts 0 and 1 pass true and count 2 passes false.
    /// </summary>
    public void UpdateButtonReplay() => btnReplay.UpdateUI(ReplayCount < RemoteConfig.ReplayCountToShowAd);

    /// <summary>
    /// Saved counts are found by this text, such as "replay_home_mode_count_3" for level 3;
    /// changing it would orphan them.
    /// </summary>
    static string ReplayKey => "replay_home_mode_count_" + GameData.LevelHomeModeCurrent.ToString(CultureInfo.InvariantCulture);

    static int ReplayCount
    {
        get => PrefsAdapter.GetInt(ReplayKey, 0);
        set => PrefsAdapter.SetInt(ReplayKey, value);
    }

    /// <summary>
    /// Levels count from 1, records from 0.
    /// </summary>
    string LevelName => levelHomeSource.GetDataByIndex(GameData.LevelHomeModeCurrent - 1).LevelName;

    public override void RePlay()
    {
        FirebaseAnalytic.LogLevelHomeModeReplay(LevelName);
        OnReplay(false);
    }

    public void ReplayAd()
    {
        FirebaseAnalytic.LogLevelHomeModeReplayAd(LevelName);
        ShowReplayAdvert(() => OnReplay(true));
    }

    void OnReplay(bool isAd)
    {
        base.RePlay();
        settingUI.DefaultUI();
        // A replay paid for by an advert leaves the count alone, so a level at its limit stays
        // there.
        if (!isAd) ReplayCount++;
        // Must follow the increment, or the button would show the old count's face.
        UpdateButtonReplay();
        LogReplayClick(isAd);
    }

    public override void BackHome()
    {
        int level = GameData.LevelHomeModeCurrent;
        FirebaseAnalytic.LogBackHome(level);
        Tracking.LogLevelEnd(nameof(ELevelMode.home_mode), level, "level_" + level.ToString(CultureInfo.InvariantCulture), "2", "null", false);
        Tracking.LogButtonClick(nameof(EPlacementType.game_play), "home", "btn_home");
        base.BackHome();
        settingUI.DefaultUI();
    }

    public override void ShowPopupWin(int coinBonus)
    {
        settingUI.DefaultUI();
        popupManager.ShowPopupWinHomeMode(BackHome, NextLevelOnWin, OnFullProcess, coinBonus);
    }

    public override void ShowPopupLose(bool isShowSkip)
    {
        settingUI.DefaultUI();
        // Replays from this popup go through ReplayLevel, which bypasses the count.
        popupManager.ShowPopupLoseHomeMode(BackHome, ReplayLevel, NextLevelOnLose, isShowSkip);
    }

    /// <summary>The goal text, as plain text.</summary>
    public void UpdateLevelDescText(string desc) => txtLevelDesc.Text = desc;

    /// <summary>The goal text: the term of the home-mode level's own description, or none when it has none.</summary>
    public void UpdateLevelDescTerm(string term)
    {
        txtLevelDesc.Object.SetActive(term.Length > 0);
        if (term.Length > 0 && textDesc is not null) textDesc.SetTerm(term);
    }
}
