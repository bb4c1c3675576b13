/// <summary>Dresses a character drawn in the world.</summary>
public sealed class SkinSkeleton : SkinComponent
{
    [Setting] RigRenderer? skeletonAnimation;

    // The renderer beside it, unless content names another.
    protected override RigView? View => skeletonAnimation ??= GetComponent<RigRenderer>();
}
