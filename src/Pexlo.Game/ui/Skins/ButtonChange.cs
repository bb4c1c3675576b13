namespace Zelvo.Quon.Popup.Skin;

/// <summary>The shop's switch between the hero and the princess, which plays the look of the side chosen.</summary>
public sealed class ButtonChange : Component
{
    [Setting] string animHeroActive = "hero";
    [Setting] string animPrincessActive = "princess";
    [Setting] AnimatorComponent btnAnimator = null!;

    string animCurrent = "";

    public void Init() => btnAnimator.Init();

    public void Change(bool isHero)
    {
        var anim = isHero ? animHeroActive : animPrincessActive;
        if (anim == animCurrent) return;
        animCurrent = anim;
        _ = btnAnimator.PlayAnimation(0, anim, false, 1);
    }
}
