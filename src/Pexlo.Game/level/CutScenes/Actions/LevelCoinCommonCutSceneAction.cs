using Zelvo.Quon.Components;

/// <summary>The hero idling among his coins whenever the story shows, with the map group put away at a win.</summary>
public sealed class LevelCoinCommonCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainIdleAnim = "";
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundStart;
    [Setting] Sound? soundEnd;
    [Setting] List<SceneObject?> listObjectHideOnWin = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        PlayMainIdle();
    }

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    public void PlaySoundStart() => audoEffect?.PlaySound(soundStart);

    public void PlaySoundEnd() => audoEffect?.PlaySound(soundEnd);

    public void HideMapGroup() => listObjectHideOnWin.HideAll();
}
