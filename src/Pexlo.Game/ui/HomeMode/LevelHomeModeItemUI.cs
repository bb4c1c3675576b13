using System.Globalization;
using Zelvo.Quon.Ads;
using Zelvo.Quon.FirebseAnalytic;

/// <summary>
/// One level of the home-mode list, in one of four looks: locked (with the level that opens it), open and never
/// finished, won, or lost. A lost level replays free while its free replays last, and after that for an advert. The
/// list reuses a cell for whatever level scrolls into its place.
/// </summary>
public sealed class LevelHomeModeItemUI : Component
{
    [Setting] TextLanguage? txtLevel;
    [Setting] string stringFormatLevel = "{0}";
    [Setting] TextLanguage? txtLevelUnlock;
    [Setting] string stringFormatLevelUnlock = "{0}";
    [Setting] SceneObject lockUI = null!;
    [Setting] SceneObject unlockUI = null!;
    [Setting] SceneObject winUI = null!;
    [Setting] SceneObject loseUI = null!;

    /// <summary>In the lost look: a free replay when active, a replay for an advert when not.</summary>
    [Setting] ButtonActive tryagainButton = null!;

    LevelHomeModeData? data;
    bool isWaitingAd;

    /// <summary>Set by the list: plays the level of that number.</summary>
    public Action<int>? ActionPlayGame;

    public LevelHomeModeData? Data => data;

    public void Initialize(LevelHomeModeData data)
    {
        this.data = data;
        isWaitingAd = false;
        DefaultUI();
        UpdateUI();
    }

    public void DefaultUI()
    {
        if (data is not null) txtLevel?.SetValue(Format(stringFormatLevel, data.Level));
        lockUI.SetActive(false);
        unlockUI.SetActive(false);
        winUI.SetActive(false);
        loseUI.SetActive(false);
    }

    public void UpdateUI()
    {
        if (data is null) return;
        if (!data.IsUnlock) LockUI();
        else if (data.GetState() == ELevelHomeModeState.LOSE) LoseUI();
        else if (data.GetState() == ELevelHomeModeState.WIN) WinUI();
        else UnlockUI();
    }

    public void LockUI()
    {
        lockUI.SetActive(true);
        if (data is not null) txtLevelUnlock?.SetValue(Format(stringFormatLevelUnlock, data.LevelUnlock));
    }

    public void UnlockUI() => unlockUI.SetActive(true);

    public void WinUI() => winUI.SetActive(true);

    public void LoseUI()
    {
        loseUI.SetActive(true);
        tryagainButton.UpdateUI(data?.IsTryagainFree ?? true);
    }

    public void Play()
    {
        if (data is not null) ActionPlayGame?.Invoke(data.Level);
    }

    public void Playagain() => Play();

    /// <summary>A free replay of a lost level.</summary>
    public void PlayTryagain()
    {
        if (data is null) return;
        FirebaseAnalytic.LogEvent(FirebaseAnalytic.LEVEL_HOME_MODE_PLAY_AGAIN, FirebaseAnalytic.LEVEL_HOME_MODE_PLAY_AGAIN, data.LevelName);
        Tryagain();
    }

    /// <summary>A replay of a lost level for an advert: counted and started only once the advert was watched.</summary>
    public void TryagainAd()
    {
        // The advert answers on a later frame; a second press meanwhile must not ask for a second one. With none
        // loaded the facade would never answer, so nothing is asked.
        if (data is null || isWaitingAd || !AdsManager.IsRewardAdsReady) return;
        isWaitingAd = true;
        var asked = data;
        AdsManager.ShowReard(watched =>
        {
            isWaitingAd = false;
            // The cell may have been given another level while the advert showed; the replay is the asked one's.
            if (!watched || asked != data) return;
            FirebaseAnalytic.LogEvent(FirebaseAnalytic.LEVEL_HOME_MODE_PLAY_AGAIN_ADS, FirebaseAnalytic.LEVEL_HOME_MODE_PLAY_AGAIN_ADS, data.LevelName);
            Tryagain();
        });
    }

    public void Tryagain()
    {
        data?.AddTryagainCount();
        Play();
    }

    static string Format(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
