using System.Globalization;
using Zelvo.Quon.Components;

/// <summary>
/// One slot of the multiplier dial: its multiplier, a bright label while the needle rests in it and a plain one
/// otherwise, and a trigger area that tells the dial when the needle comes in.
/// </summary>
public sealed class SpinItem : Component
{
    [Setting] Collisider2DComponent collisider = null!;
    [Setting] int value = 1;
    [Setting] Label? txtSellect;
    [Setting] Label? txtUnSellect;

    /// <summary>When something comes into the slot's area.</summary>
    public Action<SpinItem>? ActionCollisider;

    public int Value => value;

    /// <summary>The slot's trigger area, or none while it takes no part in physics.</summary>
    public Collider? Area => collisider.Col2D;

    protected override void Enable() => collisider.ActionTriggerEnter2D += OnEntered;

    protected override void Disable() => collisider.ActionTriggerEnter2D -= OnEntered;

    public void UpdateTextSellect(bool isSellect)
    {
        if (txtSellect is null || txtUnSellect is null) return;
        txtSellect.Object.SetActive(isSellect);
        txtUnSellect.Object.SetActive(!isSellect);
    }

    public void Sellect() => UpdateTextSellect(true);

    public void UnSellect() => UpdateTextSellect(false);

    /// <summary>Writes the multiplier into both labels, for a dial whose labels are not yet written.</summary>
    public void UpdateView()
    {
        var text = "X" + value.ToString(CultureInfo.InvariantCulture);
        if (txtSellect is not null) txtSellect.Text = text;
        if (txtUnSellect is not null) txtUnSellect.Text = text;
    }

    void OnEntered(Collider _) => ActionCollisider?.Invoke(this);
}
