/*
 * Offers a clip methods without arguments, each starting one looping run or one sound on the
 * components set for the scene. Enabling readies the animators and the skin before that. A pursuer
 * or audio component left unset turns its calls into no-ops, but the hero's animator and skin must
 * be set, since they are used without a null check.
 */
using Zelvo.Quon.Components;

/// <summary>A scene's cast for clip events: the hero in the skin the player wears, two pursuers, and their sounds.</summary>
public sealed class CutSceneLevel : Component
{
    [Setting] AnimatorComponent playerAnimator = null!;
    [Setting] SkinComponent playerSkin = null!;
    [Setting] AnimatorComponent? enemyAnimator1;
    [Setting] AnimatorComponent? enemyAnimator2;
    [Setting] string animPlayerRun = "run";
    /// <summary>
    /// Shared by both pursuers, so a change here alters both runs.
    /// </summary>
    [Setting] string animEnemyRun = "run";
    [Setting] AudioComponent? audioBG;
    [Setting] AudioComponent? audioEffect;
    [Setting] Sound? soundBG;
    [Setting] Sound? soundKeyUnlock;
    [Setting] Sound? soundOenDoor;
    [Setting] Sound? soundEnemyDetect;
    [Setting] Sound? soundPrincessCry;

    protected override void Enable()
    {
        playerAnimator.Init();
        enemyAnimator1?.Init();
        enemyAnimator2?.Init();
        playerSkin.Init();
        // Needs the skin's Init above; with no skin resource instance this is skipped and the hero
        // keeps the skin he has.
        if (PlayerSkinResource.Instance is not null) playerSkin.UpdateSkin(PlayerSkinResource.GetSkinCurrentData().SkinName);
    }

    /// <summary>
    /// The true makes the run loop, so it has no end of its own to wait for.
    /// </summary>
    public void PlayerRun() => playerAnimator.PlayAnimation(0, animPlayerRun, true, 1);

    public void Enemy1Run() => enemyAnimator1?.PlayAnimation(0, animEnemyRun, true, 1);

    public void Enemy2Run() => enemyAnimator2?.PlayAnimation(0, animEnemyRun, true, 1);

    public void PlayAudioBG() => audioBG?.PlaySoundBackGround(soundBG);

    /// <summary>
    /// This and the sounds below share one audio component, apart from the background's.
    /// </summary>
    public void PlayAudioKeyUnlock() => audioEffect?.PlaySound(soundKeyUnlock);

    public void PlayAudioOpenDoor() => audioEffect?.PlaySound(soundOenDoor);

    public void PlayAudioEnemyDetect() => audioEffect?.PlaySound(soundEnemyDetect);

    public void PlayAudioPrincessCry() => audioEffect?.PlaySound(soundPrincessCry);
}
