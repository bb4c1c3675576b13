/*
 * Plays the boss scene from separate pose and sound steps, with two grouped steps for a loss.
 * OnStartLose clears the props and frightens the hero, and OnEndLose later moves both actors to
 * their final loops. Enabling must come first, since it initialises the animators these steps use.
 */
using Zelvo.Quon.Components;

/// <summary>The boss walking in on a scared hero; at the end of a loss the hero breaks down and the boss gloats.</summary>
public sealed class LevelBossCutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainScareAnim = "";
    [Setting] string mainLoseAnim = "";
    [Setting] AnimatorComponent bossAnimator = null!;
    [Setting] string BossWalkAnim = "";
    [Setting] string BossWinAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundBossWalk;
    [Setting] Sound? soundMainScare;
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        bossAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStartLose()
    {
        // Neither the boss's pose nor a sound is touched here, so his walk and the scare sound
        // need calls of their own.
        HideObjects();
        PlayMainScare();
    }

    public void OnEndLose()
    {
        PlayMainLose();
        PlayBossWin();
    }

    public void PlayMainScare() => mainAnimator.Loop(mainScareAnim);

    /// <summary>
    /// Loops, as does the boss's winning pose, so the closing picture keeps moving until another
    /// animation is requested.
    /// </summary>
    public void PlayMainLose() => mainAnimator.Loop(mainLoseAnim);

    public void PlayBossWalk() => bossAnimator.Loop(BossWalkAnim);

    public void PlayBossWin() => bossAnimator.Loop(BossWinAnim);

    public void PlaySoundBossWalk() => audoEffect?.PlaySound(soundBossWalk);

    public void PlaySoundMainScare() => audoEffect?.PlaySound(soundMainScare);

    public void HideObjects() => listObject.HideAll();
}
