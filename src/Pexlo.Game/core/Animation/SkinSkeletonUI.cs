/// <summary>Dresses a character drawn on a screen.</summary>
public sealed class SkinSkeletonUI : SkinComponent
{
    [Setting] RigGraphic? skeletonGraphic;

    // The graphic beside it, unless content names another.
    protected override RigView? View => skeletonGraphic ??= GetComponent<RigGraphic>();
}
