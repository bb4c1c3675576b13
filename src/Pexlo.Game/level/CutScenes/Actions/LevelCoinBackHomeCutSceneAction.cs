using Zelvo.Quon.Components;

/// <summary>The hero with his coins walking home to the music of the way, and opening his door.</summary>
public sealed class LevelCoinBackHomeCutSceneAction : LevelCoinCutSceneAction
{
    [Setting] string mainWalkAnim = "";
    [Setting] string mainOpenDoorAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundOpenDoor;

    public void OnStart()
    {
        PlaySoundBG();
        PlayMainWalk();
    }

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    public void PlayMainOpenDoor() => mainAnimator.Once(mainOpenDoorAnim);

    public void PlaySoundBG() => audioBG?.PlaySoundBackGround(soundBG);

    public void StopSoundBG() => audioBG?.Stop();

    public void PlaySoundOpenDoor() => audoEffect?.PlaySound(soundOpenDoor);
}
