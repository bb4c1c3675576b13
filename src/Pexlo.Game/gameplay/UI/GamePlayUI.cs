using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.Popup;

/// <summary>
/// The display over a level: its caption, the bars that slide away when the level ends, the curtain, and the buttons.
/// It owns no game logic: every button ends in one of its callbacks, which the scene's controller wires to its own
/// steps, and the result popups it opens are handed its own steps as theirs.
/// </summary>
public abstract class GamePlayUI : Component
{
    /// <summary>The caption's term; it shows the level number as its value.</summary>
    public const string TermTextLevel = "Common_TxtLevel";

    [Setting] protected Label txtLevel = null!;
    [Setting] protected List<ObjMoveUI> listObjectMove = [];
    [Setting] protected Transition transition = null!;
    [Setting] protected TextLanguage textLanguageLevel = null!;
    protected PopupManager popupManager = null!;

    public Action? ActionBackHome;
    public Action? ActionReplay;
    public Action<bool>? ActionNextLevel;
    public Action? ActionSkipLevel;
    public Action? ActionBackLevel;
    public Action<bool>? ActionProcessFull;

    /// <summary>The worn pin skin may have changed; nothing of the display raises it.</summary>
    public Action? ActionUpdatePin;

    public Action<bool>? ActionUpdateMusic;

    public Transition Transition => transition;

    /// <summary>Takes the popups, and opens the curtain over the scene.</summary>
    public virtual void Init()
    {
        popupManager = PopupManager.Instance;
        transition.Init();
        transition.Open(null);
    }

    /// <summary>The bars back at their places.</summary>
    public virtual void DefautUI()
    {
        foreach (var move in listObjectMove) move.Defaut();
    }

    /// <summary>The bars slide away, each by its own distance and time.</summary>
    public void MoveUI()
    {
        foreach (var move in listObjectMove) move.Move(-1, null);
    }

    public void UpdateTermTextLevel(string term) => textLanguageLevel.SetTerm(term);

    public void UpdateTextLevel(string text)
    {
        txtLevel.Text = "LEVEL " + text;
        textLanguageLevel.SetValue(text);
    }

    public virtual void ShowPopupWin(int coinBonus) { }

    public virtual void ShowPopupLose(bool isShowSkip) { }

    public void TransitionClose(Action? actionCompleted) => transition.Close(actionCompleted);

    public void HideAllPopup() => popupManager.HideAll();

    // The buttons' and the popups' steps.

    public virtual void BackHome() => ActionBackHome?.Invoke();

    public virtual void RePlay()
    {
        GameDataCache.ResetStep();
        ActionReplay?.Invoke();
    }

    /// <summary>
    /// The replay button's advert face, shared by both kinds of play: a rewarded advert, and once it has been watched
    /// the interstitials wait longer and <paramref name="watched"/> replays.
    /// </summary>
    protected static void ShowReplayAdvert(Action watched)
    {
        Tracking.LogAdRequest("reward_" + nameof(EPlacementType.popup_setting));
        Tracking.RewardPlacementType = EPlacementType.popup_setting;
        AdsManager.ShowReard(isWatched =>
        {
            if (!isWatched) return;
            GameDataCache.AddTimeShowInter(RemoteConfig.TimeInterAdAddWhenWatchVideo);
            watched();
        });
    }

    /// <summary>The replay button's click, logged by the face it was pressed on.</summary>
    protected static void LogReplayClick(bool isAd)
    {
        if (isAd) Tracking.LogButtonClick(nameof(EPlacementType.popup_setting), "replay_ad", "btn_replay_ad");
        else Tracking.LogButtonClick(nameof(EPlacementType.popup_setting), "replay", "btn_replay");
    }

    public void ReplayLevel()
    {
        GameDataCache.ResetStep();
        ActionReplay?.Invoke();
    }

    public void SkipLevel()
    {
        GameDataCache.ResetStep();
        ActionSkipLevel?.Invoke();
    }

    public void BackLevel()
    {
        GameDataCache.ResetStep();
        ActionBackLevel?.Invoke();
    }

    public void NextLevelOnWin() => ActionNextLevel?.Invoke(false);

    /// <summary>The lose popup's skip, paid for with an advert.</summary>
    public void NextLevelOnLose() => ActionNextLevel?.Invoke(true);

    public void OnFullProcess(bool isFull) => ActionProcessFull?.Invoke(isFull);
}
