/// <summary>The hero waiting as a dog walks up, then scared, with no sounds of their own.</summary>
public sealed class LevelMainWalk1CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainIdleAnim = "";
    [Setting] string mainScareAnim = "";
    [Setting] AnimatorComponent dogAnimator = null!;
    [Setting] string dogWalkAnim = "";
    /// <summary>
    /// Holds what OnStart clears before the clips begin; null entries are allowed.
    /// </summary>
    [Setting] List<SceneObject?> listObject = [];

    protected override void Enable()
    {
        mainAnimator.Init();
        dogAnimator.Init();
    }

    public void OnStart()
    {
        HideObjects();
        PlayMainIdle();
        // The dog walks on its own animator, so it keeps going when PlayMainScare changes the
        // hero's clip.
        PlayDogWalk();
    }

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    /// <summary>
    /// Replaces the idle loop with another loop, so he stays scared until a further call.
    /// </summary>
    public void PlayMainScare() => mainAnimator.Loop(mainScareAnim);

    public void PlayDogWalk() => dogAnimator.Loop(dogWalkAnim);

    public void HideObjects() => listObject.HideAll();
}
