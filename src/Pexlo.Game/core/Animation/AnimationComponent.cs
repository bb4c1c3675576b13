/// <summary>A character's table of animations: for each name, whether it loops and what it sounds like.</summary>
public sealed class AnimationComponent : Component
{
    [Setting] List<AnimationItem> listAnimation = [];

    /// <summary>The first entry of that name, or none.</summary>
    public AnimationItem? GetAnimation(string animName) =>
        listAnimation.Find(item => string.Equals(item.Anim, animName, StringComparison.Ordinal));
}
