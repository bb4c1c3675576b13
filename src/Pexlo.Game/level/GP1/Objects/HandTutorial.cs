/// <summary>The pointing hand over a tutorial pin, tapping until the level takes it back.</summary>
public sealed class HandTutorial : Component, IContentCheck
{
    [Setting] Animator handAnimator = null!;
    [Setting] string animClick = "tap";

    public Animator HandAnimator => handAnimator;

    public string AnimClick => animClick;

    /// <summary>Taps over and over, from the start of the tap.</summary>
    public void Click() => handAnimator.Play(animClick);

    public IEnumerable<string> CheckContent()
    {
        if (!handAnimator.Clips.Any(c => c.Name == animClick))
            yield return $"the hand's animator has no clip '{animClick}' to tap with";
    }
}
