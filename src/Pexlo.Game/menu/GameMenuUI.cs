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

    /// <summary>The house behind the home page.</summary>
    [Setting] RoomManager roomManager = null!;

    /// <summary>The room button: bright while the current chapter's room is still being decorated.</summary>
    [Setting] ButtonActive? btnRoom;

    /// <summary>Seconds between a closed room-complete panel and the chapter's chest.</summary>
    [Setting] float timeNextRoomDelay = 0.5f;

    /// <summary>Seconds between the page bar's return after the chest and the chapter list.</summary>
    [Setting] float timeShowRoomViewOnNextRoom = 0.5f;

    /// <summary>The dots that say the room has an upgrade the player can afford.</summary>
    [Setting] List<SceneObject> notis = [];

    /// <summary>The chest a finished chapter pays.</summary>
    [Setting] ChestRewardUI? chestRewardUI;

    [Setting] ButtonProfile? btnProfile;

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

    // The room's spotlight was answered during this visit: the next return from the room asks about updates.
    bool isShowUpdateCache;

    public Action? ActionStartGame;
    public Action? ActionStartHomeMode;
    public Action<bool>? ActionUpdateMusic;
    public Action? ActionRemoveAds;
    public Action? ActionCheckUpdate;

    public void Init()
    {
        popupManager = PopupManager.Instance;
        player.Init();
        roomManager.Init();
        roomManager.ShowRoom();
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
        UpdateButtonRoom();
        viewUI.Init();
        viewUI.ActionPopupChange = OnPopupChange;
        // The menu has no banner of its own: neither the game-play banner nor the extra banner that a folded
        // collapsible banner of a result popup left standing over the tab bar.
        AdsManager.DestroyBanner();
        AdsManager.DestroyAdsBannerInMenu();
    }

    protected override void Enable()
    {
        fade?.SetActive(false);
        btnStartGame.SetActive(true);
        btnHomeMode?.SetActive(false);
        roomManager.ActionNextRoom += OnNextRoom;
        roomManager.ActionStartNextRoom += OnStartNextRoom;
        GameData.ActionCoinValueChange += OnCoinValueChange;
        // Stars bought in a room, or won elsewhere, change what the room can afford as well.
        GameData.ActionStarValueChange += OnCoinValueChange;
        EventStatic.ActionStartGame += StartGame;
        EventStatic.ActionRoomOptionOpen += OnRoomOptionOpen;
        EventStatic.ActionRoomOptionClose += OnRoomOptionClose;
        CheckTutorial();
        isChangingGamePlay = false;
        if (buttonTutorial is not null)
        {
            buttonTutorial.ActionShow += OnShowTutorial;
            buttonTutorial.ActionComplete += OnCompleteTutorial;
        }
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
        roomManager.ActionNextRoom -= OnNextRoom;
        roomManager.ActionStartNextRoom -= OnStartNextRoom;
        GameData.ActionCoinValueChange -= OnCoinValueChange;
        GameData.ActionStarValueChange -= OnCoinValueChange;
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
        // A picture finished or a collection completed whose reward was never claimed, the game having been left.
        OwedCollectionRewards.OfferAll(popupManager);
        UpdateNotiDaily();
        UpdateNotiRoom();
        UpdateButtonRemoveAds();
        DefautUI();
        PayWhatIsOwed();
    }

    /// <summary>
    /// What quitting cut short is finished on the way in: a room whose last upgrade was bought is completed, and the
    /// chest of a chapter completed but never claimed is offered again.
    /// </summary>
    void PayWhatIsOwed()
    {
        if (roomManager.IsCompletionOwed) roomManager.CheckComplete();
        else if (roomManager.ChestOwed() is { } owed) ShowChest(owed);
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

    /// <summary>The room button's look: bright while the room shown is still being decorated.</summary>
    public void UpdateButtonRoom() => btnRoom?.UpdateUI(GameData.RoomIndex == GameData.RoomNextIndex);

    /// <summary>The dots show while the room has an upgrade the balance covers.</summary>
    public void UpdateNotiRoom()
    {
        bool isCanUpgrade = roomManager.RoomCurrent is { IsCanUpgrade: true };
        foreach (var noti in notis) noti.SetActive(isCanUpgrade);
    }

    public void OnCoinValueChange(int value) => UpdateNotiRoom();

    /// <summary>The room button: the home page and the page bar slide away, and the room opens for decorating.</summary>
    public void OpenRoom()
    {
        Tracking.LogButtonClick("game_menu", "room", "btn_room");
        MoveUI();
        viewUI.MoveUI(null, -1);
        roomManager.OnInRoom();
    }

    /// <summary>The room's back button: the home page and the page bar come back.</summary>
    public void BackHome()
    {
        if (isShowUpdateCache) ActionCheckUpdate?.Invoke();
        UpdateNotiRoom();
        roomManager.OnOutRoom();
        MoveBackUI();
        viewUI.MoveBackUI(null);
    }

    /// <summary>
    /// The room-complete panel was closed: the home page comes back, and a moment later the chapter's chest. Once
    /// its rewards have landed, the page bar returns and the chapter list opens on the next chapter.
    /// </summary>
    public void OnNextRoom()
    {
        btnProfile?.CheckNoti();
        fade?.SetActive(true);
        UpdateButtonRoom();
        MoveBackUI();
        Object.Delay(timeNextRoomDelay).Then(() =>
        {
            fade?.SetActive(false);
            ShowChest(roomManager.RoomDataCurrent);
        });
    }

    // The claim pays the rewards and clears the debt in one frame, so that quitting pays it neither twice nor never.
    void ShowChest(RoomData data)
    {
        if (chestRewardUI is null)
        {
            RoomManager.ClaimChest(data);
            return;
        }
        chestRewardUI.Show(data.ChestData, null, iconCoinDisplay, btnStartGame, () =>
        {
            RoomManager.ClaimChest(data);
            fade?.SetActive(true);
        }, () =>
        {
            viewUI.MoveBackUI(null);
            Object.Delay(timeShowRoomViewOnNextRoom).Then(() =>
            {
                ShowPopupTaskView();
                fade?.SetActive(false);
            });
        });
    }

    /// <summary>
    /// The room's spotlight, on the first visit: the room button is lifted over a dark board under a tapping hand
    /// until the player presses it. Once the room has been shown, the home-mode hand may follow instead.
    /// </summary>
    public void CheckTutorial()
    {
        isShowUpdateCache = false;
        if (GameData.IsShowedRoom)
        {
            CheckTutorialHomeMode();
            return;
        }
        if (buttonTutorial is null || btnRoom is null) return;
        Object.Delay(0.5f).Then(() =>
        {
            buttonTutorial.SetButton(btnRoom.Object);
            buttonTutorial.Show(() =>
            {
                isShowUpdateCache = true;
                GameData.IsShowedRoom = true;
            });
        });
    }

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

    /// <summary>A room was finished: the home page comes back over it, and the room's hero leaves with the room.</summary>
    public void OnStartNextRoom()
    {
        roomManager.OnOutRoom();
        MoveBackUI();
    }

    // The chapter just opened becomes the menu's room, and the player is taken home to it; the first chapter finished
    // since the game started asks for a rating on the way.
    void OnOpenNewRoom()
    {
        roomManager.ShowRoom();
        UpdateNotiRoom();
        UpdateButtonRoom();
        viewUI.ShowHome();
        if (GameData.IsShowRateWhenRoomComplete || !GameDataCache.IsCanShowRate) return;
        GameDataCache.IsCanShowRate = false;
        ShowPopupRate();
    }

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

    /// <summary>The page bar goes to the chapter list.</summary>
    public void ShowPopupTaskView() => viewUI.ShowPopupTaskView();

    /// <summary>A page was chosen: its popup, if it has one, is brought up to date.</summary>
    public void OnPopupChange(UniPopup? popup)
    {
        if (popup is PopupTaskView chapters)
            chapters.Initialize(OnOpenNewRoom, UpdateButtonRoom, () => viewUI.MoveUI(null, -1), () => viewUI.MoveBackUI(null));
        if (popup is PopupIAP shop) shop.Initialize(null);
        if (popup is PopupCollection collection) collection.Initialize(null);
        // The removal may have been bought on the shop's page.
        UpdateButtonRemoveAds();
    }
}
