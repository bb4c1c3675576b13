/// <summary>Plays the animations of a character drawn in the world: a hero, a villain, a chest in a level.</summary>
public sealed class AnimatorSkeleton : AnimatorComponent
{
    [Setting] RigRenderer? skeletonAnimation;

    // The renderer beside it, unless content names another.
    protected override RigView? View => skeletonAnimation ??= GetComponent<RigRenderer>();

    /// <summary>Plays the animation on track 0 now, looping, as the renderer's own.</summary>
    public override void ChangeAnimationName(string animationName)
    {
        if (View is RigRenderer renderer) renderer.AnimationName = animationName;
    }
}
