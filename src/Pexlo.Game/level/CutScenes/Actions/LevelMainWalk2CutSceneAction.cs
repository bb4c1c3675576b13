/// <summary>The hero waiting, then scared, with no sounds of his own.</summary>
public sealed class LevelMainWalk2CutSceneAction : LevelCutSceneAction
{
    [Setting] AnimatorComponent mainAnimator = null!;
    [Setting] string mainIdleAnim = "";
    [Setting] string mainScareAnim = "";
    [Setting] List<SceneObject?> listObject = [];

    /// <summary>
    /// The animator is readied here, but no clip begins until OnStart is called.
    /// </summary>
    protected override void Enable() => mainAnimator.Init();

    public void OnStart()
    {
        // The objects go before the idle loop starts; HideObjects can also be called alone without
        // touching the clip.
        HideObjects();
        PlayMainIdle();
    }

    public void PlayMainIdle() => mainAnimator.Loop(mainIdleAnim);

    public void PlayMainScare() => mainAnimator.Loop(mainScareAnim);

    public void HideObjects() => listObject.HideAll();
}
