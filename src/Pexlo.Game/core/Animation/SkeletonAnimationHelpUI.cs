/// <summary>Plays one animation on a character of a screen each time it is shown: a waving hero, a glinting chest.</summary>
public sealed class SkeletonAnimationHelpUI : Component
{
    [Setting] AnimatorSkeletonUI animator = null!;
    [Setting] string anim = "";
    [Setting] bool isLoop;
    [Setting] bool isPlayOnEnable = true;

    protected override void Enable()
    {
        animator.Init();
        if (isPlayOnEnable) Play();
    }

    public void Play() => _ = animator.PlayAnimation(0, anim, isLoop, 1);
}
