using System.Globalization;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.IAP;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.GameMenu.UI;

/// <summary>
/// The menu's screen: the hero in the skin he wears, the level he is on, the start button, the counters and buttons
/// of the home page, and the page bar. It opens what its buttons name, and hands what only the menu's controller
/// can do (leave for a level, play or pause the music, grant a purchase) to the callbacks the controller sets.
/// </summary>
/// <remarks>
/// The advert removal is sold, never given: its button buys the product, and only the purchase's grant reaches
/// <see cref="ActionRemoveAds"/>.
/// </remarks>
public sealed class GameMenuUI : Component
{
    [Setting] PlayerUI player = null!;
    [Setting] Transition? transition;

    /// <summary>The menu's own elements, slid away while something takes the whole screen.</summary>
    [Setting] List<ObjMoveUI> listObjectMove = [];

    /// <summary>The dot on the daily reward button, while today's reward waits.</summary>
    [Setting] SceneObject? notiDaily;

    [Setting] TextLanguage textLanguageLevel = null!;

    /// <summary>Covers the screen against presses while the menu moves on by itself.</summary>
    [Setting] SceneObject? fade;

    /// <summary>A start button straight into home mode; hidden, as the levels are chosen from their list.</summary>
    [Setting] SceneObject? btnHomeMode;

    /// <summary>The home page's way into the home-mode levels.</summary>
    [Setting] ButtonHomeMode? btnHomeModeControl;

    [Setting] SettingUI? settingUI;

    /// <summary>Where coins fly to.</summary>
    [Setting] SceneObject? iconCoinDisplay;

    /// <summary>The start button, where rewards other than coins fly to.</summary>
    [Setting] SceneObject btnStartGame = null!;

    [Setting] ButtonTutorialUI? buttonTutorial;

    /// <summary>Elements slid back while a room's options are open, and away again when they close.</summary>
    [Setting] List<ObjMoveUI> listObjectMoveWhenShowOption = [];

    [Setting] ViewUI viewUI = null!;

    /// <summary>The product that removes adverts, and its button, shown until it is bought.</summary>
    [Setting] IAPData? productRemoveAds;

    [Setting] SceneObject? btnRemoveAds;

    PopupManager popupManager = null!;
    bool isChangingGamePlay;

    public Action? ActionStartGame;
    public Action? ActionStartHomeMode;
    public Action<bool>? ActionUpdateMusic;
    public Action? ActionRemoveAds;
    public Action? ActionCheckUpdate;

    public void Init()
    {
        popupManager = PopupManager.Instance;
        player.Init();
        // The menu comes out from behind the curtain that the last scene closed.
        if (transition is not null)
        {
            transition.Init();
            transition.Open(null);
        }
        UpdatePlayerSkin();
        // On the first entry the controller has yet to set the music callback; the drop-down's music event still
        // reaches the menu's music.
        settingUI?.Init(ActionUpdateMusic);
        viewUI.Init();
        viewUI.ActionPopupChange = OnPopupChange;
        AdsManager.DestroyBanner();
    }

    protected override void Enable()
    {
        fade?.SetActive(false);
        btnStartGame.SetActive(true);
        btnHomeMode?.SetActive(false);
        EventStatic.ActionStartGame += StartGame;
        EventStatic.ActionRoomOptionOpen += OnRoomOptionOpen;
        EventStatic.ActionRoomOptionClose += OnRoomOptionClose;
        isChangingGamePlay = false;
        if (buttonTutorial is not null)
        {
            buttonTutorial.ActionShow += OnShowTutorial;
            buttonTutorial.ActionComplete += OnCompleteTutorial;
        }
        if (GameData.IsShowedRoom) CheckTutorialHomeMode();
    }

    /// <summary>
    /// Points at the home-mode button for a player sent home from a won level who has never tapped into the list.
    /// The list's own hint is the only thing that clears the need, so as saved today it stays unseen.
    /// </summary>
    void CheckTutorialHomeMode()
    {
        if (buttonTutorial is null || btnHomeModeControl is null) return;
        Object.Delay(0.5f).Then(() =>
        {
            if (GameData.IsTapToHomeMode || !GameData.IsBackHomeToHomeMode) return;
            buttonTutorial.SetButton(btnHomeModeControl.Object);
            buttonTutorial.Show(null);
        });
    }

    protected override void Disable()
    {
        EventStatic.ActionStartGame -= StartGame;
        EventStatic.ActionRoomOptionOpen -= OnRoomOptionOpen;
        EventStatic.ActionRoomOptionClose -= OnRoomOptionClose;
        if (buttonTutorial is not null)
        {
            buttonTutorial.ActionShow -= OnShowTutorial;
            buttonTutorial.ActionComplete -= OnCompleteTutorial;
        }
    }

    protected override void Start()
    {
        textLanguageLevel.SetValue(GameData.LevelCurrent.ToString("0", CultureInfo.InvariantCulture));
        popupManager.HideAll();
        UpdateNotiDaily();
        UpdateButtonRemoveAds();
        DefautUI();
    }

    /// <summary>The start button: the curtain closes, and behind it the level opens, once however often it is pressed.</summary>
    public void StartGame()
    {
        if (isChangingGamePlay) return;
        isChangingGamePlay = true;
        Tracking.LogButtonClick("game_menu", "start_game", "btn_start_game");
        CloseTransition(ActionStartGame);
    }

    public void StartHomeModeGame()
    {
        if (isChangingGamePlay) return;
        isChangingGamePlay = true;
        CloseTransition(ActionStartHomeMode);
    }

    void CloseTransition(Action? then)
    {
        if (transition is null) then?.Invoke();
        else transition.Close(() => then?.Invoke());
    }

    public void ShowPopupSetting() => popupManager.ShowPopupSetting(ActionUpdateMusic, null);

    public void ShowPopupRate() => popupManager.ShowPopupRate(null);

    /// <summary>The skin shop; the hero changes into whatever the player chose there.</summary>
    public void ShowPopupSkin() => popupManager.ShowPopupSkin(UpdatePlayerSkin);

    public void ShowPopupFB() => popupManager.ShowPopupFaceBook(null);

    /// <summary>Buys the advert removal; a second press while the store is asked buys nothing more.</summary>
    public void BuyRemoveAds()
    {
        if (productRemoveAds is null || GameData.IsRemoveAds) return;
        IAPManager.Instance.Buy(productRemoveAds, _ =>
        {
            ActionRemoveAds?.Invoke();
            UpdateButtonRemoveAds();
        });
    }

    /// <summary>The day's reward: coins fly to the counter and anything else to the start button.</summary>
    public void ShowPopupDaily()
    {
        Tracking.LogButtonClick("game_menu", "daily_reward", "btn_daily_reward");
        popupManager.ShowPopupDaily(() =>
        {
            UpdatePlayerSkin();
            UpdateNotiDaily();
        }, iconCoinDisplay, btnStartGame);
    }

    public void ShowPopupNewUpdate(Action<bool> actionClose, string strDescription, string strVersionUpdate) =>
        popupManager.ShowPopupUpdate(actionClose, strDescription, strVersionUpdate);

    /// <summary>Dresses the hero in the saved skin.</summary>
    public void UpdatePlayerSkin() => player.UpdateSkinCurrent();

    public void UpdateNotiDaily() => notiDaily?.SetActive(GameTimeLocal.IsHasReward);

    void UpdateButtonRemoveAds() => btnRemoveAds?.SetActive(!GameData.IsRemoveAds);

    public void DefautUI()
    {
        foreach (var move in listObjectMove) move.Defaut();
    }

    public void MoveUI()
    {
        foreach (var move in listObjectMove) move.Move();
    }

    public void MoveBackUI()
    {
        foreach (var move in listObjectMove) move.MoveBack();
    }

    public void OnStartNextRoom() => MoveBackUI();

    public void OnRoomOptionOpen()
    {
        foreach (var move in listObjectMoveWhenShowOption) move.MoveBack();
    }

    public void OnRoomOptionClose()
    {
        foreach (var move in listObjectMoveWhenShowOption) move.Move();
    }

    // While a spotlight asks for one press, the pages can neither be swiped nor changed.
    public void OnShowTutorial() => viewUI.ShowTutorial();

    public void OnCompleteTutorial() => viewUI.HideTutorial();

    /// <summary>A page was chosen: its popup, if it has one, is brought up to date.</summary>
    public void OnPopupChange(UniPopup? popup)
    {
        if (popup is PopupIAP shop) shop.Initialize(null);
        // The removal may have been bought on the shop's page.
        UpdateButtonRemoveAds();
    }
}
