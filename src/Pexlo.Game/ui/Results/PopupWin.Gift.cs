using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Popup;

/// <summary>The win popup's gift bar, which fills a step a win and opens its box when full, and its rating rule.</summary>
public sealed partial class PopupWin
{
    const string ProcessValueKey = "popup_win_process_value";

    [Setting] bool isShowProcess = true;
    [Setting] ProcessUI processUI = null!;
    [Setting] int processIndex = 5;
    [Setting] float processRunTime = 1;
    [Setting] GitWin gitWin = null!;

    /// <summary>Heard as the bar fills its step.</summary>
    [Setting] Sound? soundProcess;

    /// <summary>The wins counted towards the gift, saved across runs.</summary>
    public static int ProcessValueCurrent
    {
        get => PrefsAdapter.GetInt(ProcessValueKey, 0);
        set => PrefsAdapter.SetInt(ProcessValueKey, value);
    }

    /// <summary>
    /// Counts this win on the bar and fills it to the new count, the box opening when it is the last step. The
    /// buttons wait for the fill. The bar reports to the listeners it has as it is set, so from the second showing
    /// on the last showing's listeners hear the stored count at once, before this showing's hear the new one.
    /// </summary>
    public void ProcessRun()
    {
        if (!isShowProcess)
        {
            processUI.Object.SetActive(false);
            OnProcessFull(false);
            return;
        }

        processUI.Object.SetActive(true);
        gitWin.Init();
        gitWin.Idle();
        isSellected = true;
        processUI.UpdateUI(ProcessValueCurrent, processIndex);
        ProcessValueCurrent += 1;
        processUI.Run(ProcessValueCurrent, processIndex, processRunTime);
        AudioPopup.Play(soundProcess);
        if (ProcessValueCurrent == processIndex) gitWin.Open();
        processUI.ActionFull = OnProcessFull;
        processUI.ActionCompleted = () => isSellected = false;
    }

    /// <summary>
    /// A full bar starts counting again and opens the gift: a gift-box pin the player lacks, picked at random, or coins
    /// once every one is owned. A win that does not fill it may ask for a rating instead. Either popup puts the
    /// advert away until it closes. The opener hears whether the bar was full.
    /// </summary>
    public void OnProcessFull(bool isFull)
    {
        actionProcessFull?.Invoke(isFull);
        if (!isFull)
        {
            if (IsShowRate()) ShowRate();
            return;
        }

        ProcessValueCurrent = 0;
        nativeAd?.DisableAd(true);
        var gifts = PinSkinResource.GetAllSkinDataGitBoxNotHas();
        var gift = gifts.Count == 0 ? null : Dice.Pick(gifts);
        PopupManager.Instance.ShowPopupUnlockGit(gift, () => nativeAd?.DisableAd(false));
    }

    /// <summary>
    /// The rating request, over the popup's adverts: the native one is put away until it closes, and the popup's
    /// own banner, which would open over the request's buttons, is folded for the rest of this showing.
    /// </summary>
    void ShowRate()
    {
        nativeAd?.DisableAd(true);
        banner?.HideAd();
        PopupManager.Instance.ShowPopupRate(() => nativeAd?.DisableAd(false));
    }

    /// <summary>
    /// Whether to ask for a rating now: from its first level on, and again each time the player has gone a further
    /// stretch of levels past the level it was last asked at. Answering yes moves that level on.
    /// </summary>
    public bool IsShowRate()
    {
        int level = GameData.LevelCurrent;
        if (GameData.IsShowedRate) return false;
        if (level < GameConfig.LevelShowRateCount) return false;
        if (GameData.LevelShowedRateCount < GameConfig.LevelShowRateCount) GameData.LevelShowedRateCount = GameConfig.LevelShowRateCount;
        if (level < GameData.LevelShowedRateCount) return false;
        GameData.LevelShowedRateCount += GameConfig.LevelShowRateNextValue;
        return true;
    }
}
