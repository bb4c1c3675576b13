/// <summary>One stage on the step bar: lit once reached, and marked while it is the stage being played.</summary>
public sealed class LevelStepItem : Component
{
    [Setting] SceneObject active = null!;
    [Setting] SceneObject current = null!;

    public bool IsActive => active.ActiveSelf;

    public bool IsCurrent => current.ActiveSelf;

    public void UpdateUI(bool isActive, bool isCurrent)
    {
        active.SetActive(isActive);
        current.SetActive(isCurrent);
    }
}
