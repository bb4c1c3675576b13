/// <summary>Plays the animations of a character drawn on a screen: the hero in a menu, a chest in a popup.</summary>
public sealed class AnimatorSkeletonUI : AnimatorComponent
{
    [Setting] RigGraphic? skeletonGraphic;

    // The graphic beside it, unless content names another.
    protected override RigView? View => skeletonGraphic ??= GetComponent<RigGraphic>();

    /// <summary>The animation the graphic starts with at its next initialisation.</summary>
    public override void ChangeAnimationName(string animationName)
    {
        if (View is RigGraphic graphic) graphic.StartingAnimationName = animationName;
    }
}
