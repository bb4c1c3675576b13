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

    /// <summary>A knob that slides to one side while on and to the other while off, as a switch's does.</summary>
    [Setting] public UiRect? Knob { get; set; }

    /// <summary>Where the knob sits while on; while off it sits as far the other way.</summary>
    [Setting] public Vector2 KnobOn { get; set; }

    [Setting] public float KnobSeconds { get; set; } = 0.16f;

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
            isOn = value;
            ShowState(slide: true);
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
        // In a row of tabs, the one that is on stays on.
        if (IsOn && Object.Parent?.GetComponent<ToggleGroup>() is { } group && group.Holds(this)) return;
        IsOn = !IsOn;
    }

    protected internal override void Enable() => ShowState();

    void ShowState(bool slide = false)
    {
        onGraphic?.SetActive(isOn);
        offGraphic?.SetActive(!isOn);
        if (Knob is null) return;
        var to = isOn ? KnobOn : -KnobOn;
        Knob.Object.KillTweens();
        if (!slide || !Object.IsLive) { Knob.Position = to; return; }
        Knob.Object.TweenValue(Knob.Position, to, KnobSeconds, p => Knob.Position = p).Ease(Ease.OutBack).InRealTime();
    }
}
