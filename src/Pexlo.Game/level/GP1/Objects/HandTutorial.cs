/// <summary>The pointing hand over a tutorial pin, tapping until the level takes it back.</summary>
public sealed class HandTutorial : Component
{
    [Setting] Animator handAnimator = null!;
    [Setting] string animClick = "tap";

    public Animator HandAnimator => handAnimator;

    public string AnimClick => animClick;

    /// <summary>Taps over and over, from the start of the tap.</summary>
    public void Click() => handAnimator.Play(animClick);
}
