using System.Globalization;
using Zelvo.Quon.Data;
using Zelvo.Quon.Element.Pin;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.GamePlay.UI;

namespace Zelvo.Quon.GamePlay;

/// <summary>
/// The controller of the normal levels' scene: it frames the camera, fits the display to the kind of level shown,
/// counts a win for the race, the league and the win streak before the win popup, and brings the audio advert's
/// icon in after enough interstitials.
/// </summary>
public sealed class GamePlayManagerNormal : GamePlayManager
{
    [Setting] CameraMain cameraMain = null!;
    [Setting] LevelDescriptionGP1Data? levelDesc;
    [Setting] OdeeoAds? odeeoAds;
    [Setting] Vector2 camOffset = new(1.5f, 1);
    [Setting] float camRoomWhenStart = 4;
    GamePlayUINormal gamePlayUINormal = null!;
    bool isCanShowOdeeoAd;
    int interShowCount;

    public override void Init()
    {
        cameraMain.Init();
        gamePlayUI.ActionUpdatePin = OnUpdatePin;
        gamePlayUINormal = gamePlayUI as GamePlayUINormal
            ?? throw new InvalidOperationException($"{Object.Path}: the normal levels need the normal display");
        base.Init();
    }

    protected override void Enable()
    {
        if (odeeoAds is not null)
        {
            odeeoAds.ActionOnAdShow += OnOdeeoAdShow;
            odeeoAds.ActionOnAdClose += OnOdeeoAdClose;
        }
        EventStatic.ActionPlayerStartMove += OnPlayerStartMove;
    }

    protected override void Disable()
    {
        base.Disable();
        if (odeeoAds is not null)
        {
            odeeoAds.ActionOnAdShow -= OnOdeeoAdShow;
            odeeoAds.ActionOnAdClose -= OnOdeeoAdClose;
        }
        EventStatic.ActionPlayerStartMove -= OnPlayerStartMove;
    }

    public override void OnGameStart()
    {
        base.OnGameStart();
        cameraMain.Defaut();
        if (isCanShowOdeeoAd)
        {
            isCanShowOdeeoAd = false;
            odeeoAds?.ShowIconAd();
        }
    }

    public override void UpdateTextLevel()
    {
        gamePlayUI.UpdateTermTextLevel(GamePlayUI.TermTextLevel);
        gamePlayUI.UpdateTextLevel(GameData.LevelCurrent.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The display fits the level: the step bar of a level in stages, the moves left of a level of few; the camera
    /// goes where a long map asks.
    /// </summary>
    public override void OnGameLoadLevelComplete(LevelMap levelMap)
    {
        base.OnGameLoadLevelComplete(levelMap);
        gamePlayUINormal.ShowLevelProcess(false);
        // A pin-puzzle level shows no goal under its caption: the puzzle shows what it wants.
        if (levelMap is not LevelMapGP1 level) return;
        if (level.IsLevelStep)
        {
            gamePlayUINormal.ShowLevelProcess(true);
            gamePlayUINormal.CreateLevelProcessItem(level.StepCountMax);
            gamePlayUINormal.UpdateLevelStepProcess(Math.Max(0, GameDataCache.StepCount));
            level.ActionLevelStepCompleted = () => gamePlayUINormal.UpdateLevelStepProcess(level.StepCurrent);
        }
        if (level is LevelLongMap longMap) longMap.ActionStartFollow = cameraMain.FollowTarget;
        if (level is LevelChallenge challenge) ShowMoves(challenge);
    }

    /// <summary>A level of few moves shows how many are left, and takes pulls while any are.</summary>
    void ShowMoves(LevelChallenge challenge)
    {
        gamePlayUINormal.ShowTextTurn(true);
        gamePlayUINormal.UpdateTextTurn(challenge.CountTouch);
        gamePlayUINormal.ShowTextDesc(false);
        challenge.ActionUpdateCount = count =>
        {
            touchManager.Run(count != 0);
            gamePlayUINormal.UpdateTextTurn(count);
        };
    }

    /// <summary>
    /// The goal of the kind of target a pin-puzzle level asks for. A level's start does not show it: a pin-puzzle
    /// level goes without a goal under its caption.
    /// </summary>
    public string? LevelDescOf(LevelMapGP1 level) =>
        level.Target is { } target ? levelDesc?.GetLevelDescription(target.Type)?.Description : null;

    protected override Sound? SoundBgOfLevel => levelMap is LevelMapGP1 { SoundBg: { } sound } ? sound : soundBg;

    /// <summary>
    /// The win is counted for the race, the league and the win streak, then the base chain runs. The state machine has
    /// moved the progress on already, so every level test here sees the next level's number.
    /// </summary>
    public override void OnGameWin(LevelMap level)
    {
        RaceResource.Instance?.CountLevelWin();

        GameDataCache.LevelPlayCountCache++;
        var league = GameConfig.RankData;
        league.AddPinGoldenCount(GameDataCache.PinGoldenCache);
        league.AddPinNormalCount(GameDataCache.PinNormalCache);

        if (GameData.LevelCurrent >= GameConfig.LevelShowWinStreak)
        {
            GameData.WinStreak++;
            GameData.WinStreakCache = GameData.WinStreak;
        }

        base.OnGameWin(level);
    }

    public override void ShowPopupLose(bool isShowSkip) => base.ShowPopupLose(true);

    public override void OnBackHome()
    {
        if (state != EGamePlayState.GAMEPLAY_PLAYING) return;
        odeeoAds?.RemoveAd();
        base.OnBackHome();
    }

    /// <summary>Counts the interstitials shown; after enough of them the audio advert's icon shows at the next level start.</summary>
    public override void ShowInter(Action? actionClose)
    {
        if (IsShowInter)
        {
            interShowCount++;
            if (interShowCount >= GameConfig.InterShowCountToShowOddeoAd && RemoteConfig.IsShowOdeeoAd
                && GameData.LevelCurrent >= GameConfig.LevelCountToShowOddeoAd)
            {
                isCanShowOdeeoAd = true;
                interShowCount = 0;
            }
        }
        base.ShowInter(actionClose);
    }

    /// <summary>Every pin of the level takes the pin skin the player wears now.</summary>
    public void OnUpdatePin()
    {
        if (levelMap is null) return;
        foreach (var pin in levelMap.GetComponentsInChildren<PinNormal>(true)) pin.UpdateSkinCurrent();
    }

    /// <summary>The camera follows <paramref name="go"/>.</summary>
    public void OnNextScene(SceneObject go) => cameraMain.Follow(go);

    /// <summary>The camera zooms to the level type's room size: on a pin level's room point, else around the hero.</summary>
    public void RoomCamera()
    {
        if (levelMap is not { } map || objFollow is null) return;
        Vector2 room;
        if (map is LevelMapGP1 pinLevel) room = pinLevel.PosRoomCamera;
        else if (map.Player is { } hero) room = hero.Object.Position;
        else return;
        cameraMain.SetCamSize(map.LevelData?.CameraRoomSize ?? cameraMain.CamSizeDefaut);
        objFollow.Position = room;
        cameraMain.Room(objFollow);
    }

    // The audio advert plays over the game: the music waits for it.
    void OnOdeeoAdShow() => audioGamePlay.Pause();

    void OnOdeeoAdClose() => audioGamePlay.Resume();

    void OnPlayerStartMove()
    {
        if (levelMap?.Player is { } hero) cameraMain.RoomToTarget(hero.Object, camOffset, camRoomWhenStart);
    }
}
