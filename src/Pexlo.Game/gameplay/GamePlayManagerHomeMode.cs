using System.Globalization;
using Zelvo.Quon.Data;
using Zelvo.Quon.GamePlay.UI;

namespace Zelvo.Quon.GamePlay;

/// <summary>
/// The controller of the home-mode levels' scene: the road of the normal levels without the competitions, captioned
/// with the home-mode level's number, its music playing as soon as the level exists.
/// </summary>
public sealed class GamePlayManagerHomeMode : GamePlayManager
{
    [Setting] CameraMain cameraMain = null!;

    /// <summary>The home-mode series, whose records give each level its goal text.</summary>
    [Setting] LevelHomeModeSource? levelHomeSource;
    GamePlayUIHomeModde gamePlayUIHomeMode = null!;

    public GamePlayUIHomeModde GamePlayUIHomeMode => gamePlayUIHomeMode;

    public override void Init()
    {
        cameraMain.Init();
        gamePlayUIHomeMode = gamePlayUI as GamePlayUIHomeModde
            ?? throw new InvalidOperationException($"{Object.Path}: the home-mode levels need the home-mode display");
        base.Init();
    }

    public override void OnGameStart()
    {
        base.OnGameStart();
        cameraMain.Defaut();
    }

    public override void UpdateTextLevel()
    {
        gamePlayUI.UpdateTermTextLevel(GamePlayUI.TermTextLevel);
        gamePlayUI.UpdateTextLevel(GameData.LevelHomeModeCurrent.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The level exists: its music plays at once, and the goal under the caption is the level's own description.</summary>
    public override void OnGameLoadLevelComplete(LevelMap levelMap)
    {
        base.OnGameLoadLevelComplete(levelMap);
        audioGamePlay.Resume();
        gamePlayUIHomeMode.UpdateLevelDescTerm(levelHomeSource?.GetDataByIndex(GameData.LevelHomeModeCurrent - 1).Desc ?? "");
    }

    public override void ShowPopupLose(bool isShowSkip) => base.ShowPopupLose(true);

    public void OnNextScene(SceneObject go) => cameraMain.Follow(go);

    /// <summary>The camera zooms to the level type's room size around the hero.</summary>
    public void RoomCamera()
    {
        if (levelMap?.Player is not { } hero || objFollow is null) return;
        cameraMain.SetCamSize(levelMap.LevelData?.CameraRoomSize ?? cameraMain.CamSizeDefaut);
        objFollow.Position = hero.Object.Position;
        cameraMain.Room(objFollow);
    }
}
