namespace Pexlo.Engine;

/// <summary>A switch that a click turns on and off, showing one graphic while on and another while off.</summary>
public sealed class Toggle : Button
{
    [Setting] bool isOn;

    [Setting] SceneObject? onGraphic;
    [Setting] SceneObject? offGraphic;

    /// <summary>Shown while on.</summary>
    public SceneObject? OnGraphic
    {
        get => onGraphic;
        set { onGraphic = value; ShowState(); }
    }

    /// <summary>Shown while off.</summary>
    public SceneObject? OffGraphic
    {
        get => offGraphic;
        set { offGraphic = value; ShowState(); }
    }

    /// <summary>Runs whenever it is switched, after <see cref="IsOn"/> has changed.</summary>
    [Setting] public Steps OnChanged { get; set; } = new();

    /// <summary>Heard whenever it is switched, with the new state.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetWithoutNotify(value);
            OnChanged.Invoke();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shows a state that was saved, without running what a switch runs.</summary>
    public void SetWithoutNotify(bool on)
    {
        isOn = on;
        ShowState();
    }

    protected override void Clicked()
    {
        base.Clicked();
        IsOn = !IsOn;
    }

    protected internal override void Enable() => ShowState();

    void ShowState()
    {
        onGraphic?.SetActive(isOn);
        offGraphic?.SetActive(!isOn);
    }
}
