using System.Globalization;
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Common;
using Zelvo.Quon.Data;
using Zelvo.Quon.Debug;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.FirebseAnalytic;

namespace Zelvo.Quon.GamePlay.UI;

/// <summary>
/// The display of the normal levels: beside the caption, the goal text, the move counter of levels with few moves,
/// the step bar of levels in stages, the warning of a container running out of time, the settings drop-down, and a
/// replay button that is free a few times a level and then asks for an advert.
/// </summary>
public sealed class GamePlayUINormal : GamePlayUI
{
    [Setting] Label txtLevelDesc = null!;
    [Setting] SceneObject? btnSkip;
    [Setting] SceneObject? btnBack;
    [Setting] LevelStepProcess levelStepProcess = null!;
    [Setting] SceneObject turn = null!;
    [Setting] TextLanguage textLanguageDesc = null!;
    [Setting] TextLanguage textLanguageTurn = null!;
    [Setting] SettingUI settingUI = null!;
    [Setting] SceneObject warring = null!;
    [Setting] ButtonActive btnReplay = null!;
    bool isTextTurnScale;

    public LevelStepProcess LevelStepProcess => levelStepProcess;

    public override void Init()
    {
        bool isDebug = GameDebug.IsDebug;
        btnBack?.SetActive(isDebug);
        btnSkip?.SetActive(isDebug);
        levelStepProcess.Init();
        // Handed on when pressed, so that the controller's wiring, made after this, is the one that hears it.
        settingUI.Init(isOn => ActionUpdateMusic?.Invoke(isOn));
        EventStatic.ActionContainerTimerStartScale = () => warring.SetActive(true);
        EventStatic.ActionContainerTimerScaleComplete = () => warring.SetActive(false);
        base.Init();
        DefautUI();
    }

    protected override void Enable()
    {
        EventStatic.ActionMoveUI += MoveUI;
        EventStatic.ActionMoveBackUI += DefautUI;
    }

    protected override void Disable()
    {
        EventStatic.ActionMoveUI -= MoveUI;
        EventStatic.ActionMoveBackUI -= DefautUI;
    }

    public override void DefautUI()
    {
        base.DefautUI();
        turn.SetActive(false);
        ShowTextDesc(true);
        warring.SetActive(false);
        UpdateButtonReplay();
    }

    /// <summary>The free face while the level's free replays last, then the advert face.</summary>
    public void UpdateButtonReplay() => btnReplay.UpdateUI(ReplayCount < RemoteConfig.ReplayCountToShowAd);

    static string ReplayKey => "replay_count_" + GameData.LevelCurrent.ToString(CultureInfo.InvariantCulture);

    static int ReplayCount
    {
        get => PrefsAdapter.GetInt(ReplayKey, 0);
        set => PrefsAdapter.SetInt(ReplayKey, value);
    }

    static string LevelName => GameLoader.levelLoadData?.LevelNameCurrent + GameData.LevelNameCurrent;

    /// <summary>The replay button's free face.</summary>
    public override void RePlay()
    {
        FirebaseAnalytic.LogLevelReplay(LevelName);
        OnReplay(false);
    }

    /// <summary>The replay button's advert face: the level plays again once the advert has been watched.</summary>
    public void ReplayAd()
    {
        FirebaseAnalytic.LogLevelReplayAd(LevelName);
        ShowReplayAdvert(() => OnReplay(true));
    }

    void OnReplay(bool isAd)
    {
        base.RePlay();
        settingUI.DefaultUI();
        if (!isAd) ReplayCount++;
        UpdateButtonReplay();
        LogReplayClick(isAd);
    }

    public override void BackHome()
    {
        int level = GameData.LevelCurrent;
        FirebaseAnalytic.LogBackHome(level);
        Tracking.LogLevelEnd(nameof(ELevelMode.normal), level, GameData.LevelNameCurrent, "2", "null", false);
        Tracking.LogButtonClick(nameof(EPlacementType.game_play), "home", "btn_home");
        base.BackHome();
        settingUI.DefaultUI();
    }

    public override void ShowPopupWin(int coinBonus)
    {
        settingUI.DefaultUI();
        popupManager.ShowPopupWin(BackHome, NextLevelOnWin, OnFullProcess, coinBonus);
    }

    public override void ShowPopupLose(bool isShowSkip)
    {
        settingUI.DefaultUI();
        popupManager.ShowPopupLose(BackHome, ReplayLevel, NextLevelOnLose, isShowSkip);
    }

    public void ShowLevelProcess(bool isShow) => levelStepProcess.Object.SetActive(isShow);

    public void ShowTextTurn(bool isShow) => turn.SetActive(isShow);

    public void ShowTextDesc(bool isShow) => txtLevelDesc.Object.SetActive(isShow);

    /// <summary>Shows the moves left, with a pop unless one is under way.</summary>
    public void UpdateTextTurn(int count)
    {
        if (!isTextTurnScale)
        {
            isTextTurnScale = true;
            turn.DoScale(1.2f, 0.25f, 0.15f, () => isTextTurnScale = false, Ease.InExpo);
        }
        textLanguageTurn.SetValue(count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The goal text: the term of the goal <paramref name="desc"/> names, with it as its value.</summary>
    public void UpdateLevelDescText(string desc)
    {
        textLanguageDesc.SetTerm("Game_Play_UI_" + desc);
        textLanguageDesc.SetValue(desc);
    }

    public void CreateLevelProcessItem(int count) => levelStepProcess.CreateItem(count);

    public void UpdateLevelStepProcess(int index) => levelStepProcess.UpdateItemCurrent(index);
}
