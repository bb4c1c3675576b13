using System.Globalization;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.GameMenu.UI;

/// <summary>
/// The menu's screen: the hero in the skin he wears, the level he is on, the start button, the counters and buttons
/// of the home page, and the page bar. It opens what its buttons name, and hands what only the menu's controller
/// can do (leave for a level, play or pause the music, grant a purchase) to the callbacks the controller sets.
/// </summary>
public sealed class GameMenuUI : Component
{
    [Setting] PlayerUI player = null!;
    [Setting] Transition? transition;

    /// <summary>The menu's own elements, slid away while something takes the whole screen.</summary>
    [Setting] List<ObjMoveUI> listObjectMove = [];

    [Setting] TextLanguage textLanguageLevel = null!;

    /// <summary>Covers the screen against presses while the menu moves on by itself.</summary>
    [Setting] SceneObject? fade;

    [Setting] SettingUI? settingUI;

    /// <summary>The start button, where rewards other than coins fly to.</summary>
    [Setting] SceneObject btnStartGame = null!;

    [Setting] ButtonTutorialUI? buttonTutorial;

    /// <summary>Elements slid back while a room's options are open, and away again when they close.</summary>
    [Setting] List<ObjMoveUI> listObjectMoveWhenShowOption = [];

    [Setting] ViewUI viewUI = null!;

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
        EventStatic.ActionStartGame += StartGame;
        EventStatic.ActionRoomOptionOpen += OnRoomOptionOpen;
        EventStatic.ActionRoomOptionClose += OnRoomOptionClose;
        isChangingGamePlay = false;
        if (buttonTutorial is not null)
        {
            buttonTutorial.ActionShow += OnShowTutorial;
            buttonTutorial.ActionComplete += OnCompleteTutorial;
        }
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

    public void BuyRemoveAds() => ActionRemoveAds?.Invoke();

    /// <summary>Dresses the hero in the saved skin.</summary>
    public void UpdatePlayerSkin() => player.UpdateSkinCurrent();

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
    }
}
