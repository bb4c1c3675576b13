/*
 * Plays a two-actor scene in small public steps, each of which starts an animation on the hero or
 * the boss, or a sound effect, and returns without waiting for it to end. Enabling prepares both
 * animators and starts the background music; OnStart then sets the opening picture. The dodge is
 * the one step that leads on to another by itself.
 */
using Zelvo.Quon.Components;

/// <summary>The boss talking at the hero, who uses something, or dodges and loses.</summary>
public sealed class LevelBoss2CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainIdleAnim = "";
    [Setting] string mainWalkAnim = "";
    [Setting] string mainUseAnim = "";
    [Setting] string mainDogeAnim = "";
    [Setting] string mainLoseAnim = "";
    [Setting] AnimatorComponent bossAnimator = null!;
    [Setting] string BossTalkAnim = "";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audoFx;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundBossTalk;
    [Setting] Sound? soundMainUse;
    [Setting] Sound? soundMainDodge;

    protected override void Enable()
    {
        // Both animators are initialised here, before OnStart or another step asks them to play.
        mainAnimator.Init();
        bossAnimator.Init();
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public void OnStart()
    {
        PlayMainIdle();
        PlayBossTalk();
        PlaySoundBossTalk();
    }

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    public void PlayMainWalk() => mainAnimator.Loop(mainWalkAnim);

    /// <summary>
    /// Plays once with no follow-up, and silently: its sound is started separately through
    /// PlaySoundMainUse.
    /// </summary>
    public void PlayMainUse() => mainAnimator.Once(mainUseAnim);

    /// <summary>He dodges, with its sound, and then loses.</summary>
    public void PlayMainDodge()
    {
        // The losing loop is handed over as the completion callback, so it starts when the dodge
        // animation ends, while the dodge sound below starts at once.
        mainAnimator.Once(mainDogeAnim, PlayMainLose);
        PlaySoundMainDodge();
    }

    public void PlayMainLose() => mainAnimator.Loop(mainLoseAnim);

    public void PlayBossTalk() => bossAnimator.Loop(BossTalkAnim);

    public void PlaySoundBossTalk() => audoFx?.PlaySound(soundBossTalk);

    public void PlaySoundMainUse() => audoFx?.PlaySound(soundMainUse);

    public void PlaySoundMainDodge() => audoFx?.PlaySound(soundMainDodge);
}
