using Zelvo.Quon.Common;

/// <summary>
/// A tab of the page bar. Chosen, it stands out on its highlight and its icon grows and comes alive; left, the icon
/// shrinks back and rests. It knows its page, and tells the bar when it is pressed.
/// </summary>
public sealed class ButtonView : Component
{
    /// <summary>The highlight behind the chosen tab.</summary>
    [Setting] Image model = null!;
    [Setting] Picture? srSelect;
    [Setting] Picture? srNormal;
    [Setting] ButtonActive btnActive = null!;

    /// <summary>The tab's living icon; its object is what grows and shrinks.</summary>
    [Setting] AnimatorComponent animator = null!;
    [Setting] string animSelect1 = "";
    [Setting] string animSelect2 = "";
    [Setting] string animNormal1 = "";
    [Setting] string animNormal2 = "";
    [Setting] float scaleSelect = 1;
    [Setting] float scaleNormal = 0.75f;
    [Setting] float timeScale = 0.25f;

    int index;

    /// <summary>Hears this tab pressed.</summary>
    public Action<ButtonView>? ActionSellect;

    public int Index => index;

    public void Init(int index)
    {
        this.index = index;
        animator.Init();
        Idle();
    }

    /// <summary>At rest and not chosen.</summary>
    public void Idle()
    {
        _ = animator.PlayAnimation(0, animNormal2, true, 1);
        ScaleIcon(scaleNormal);
    }

    /// <summary>Shows the tab chosen, or not.</summary>
    public void UpdateUI(bool isActive)
    {
        btnActive.UpdateUI(isActive);
        model.Picture = isActive ? srSelect : srNormal;
        model.SetNativeSize();
        model.Object.SetActive(isActive);
    }

    public void Select()
    {
        ScaleIcon(scaleSelect);
        animator.PlayAnimation(0, animSelect1, false, 1)
            .OnCompleted(() => _ = animator.PlayAnimation(0, animSelect2, true, 1));
    }

    public void Normal()
    {
        ScaleIcon(scaleNormal);
        animator.PlayAnimation(0, animNormal1, false, 1)
            .OnCompleted(() => _ = animator.PlayAnimation(0, animNormal2, true, 1));
    }

    /// <summary>The tab's button.</summary>
    public void Sellect() => ActionSellect?.Invoke(this);

    void ScaleIcon(float scale)
    {
        var icon = animator.Object;
        icon.KillTweens();
        icon.ScaleTo(scale, timeScale).InRealTime();
    }
}
