/// <summary>A tutorial board: hidden until shown, and hidden again when the step it teaches is done.</summary>
public class TutorialUI : Component
{
    [Setting] protected SceneObject? broad;

    protected Action? actionComplete;

    /// <summary>The board is up, waiting for the player.</summary>
    public bool IsShowing => broad is { ActiveSelf: true };

    public virtual void Show(Action? actionComplete)
    {
        this.actionComplete = actionComplete;
        UpdateUI();
    }

    protected override void Create() => broad?.SetActive(false);

    public virtual void UpdateUI() => broad?.SetActive(true);

    public virtual void Complete()
    {
        broad?.SetActive(false);
        actionComplete?.Invoke();
    }
}

/// <summary>A tutorial board that points with an arrow drawn on it.</summary>
public sealed class ArrowTutorialUI : TutorialUI;
