namespace Pexlo.Engine;

/// <summary>
/// Keeps exactly one of the toggles directly below it on, as a row of tabs does: switching one on switches the one
/// before it off, and the one that is on stays on when pressed again.
/// </summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>The toggle that is on, counted among those below the group.</summary>
    [Setting] int selected;

    /// <summary>Runs when another toggle is switched on.</summary>
    [Setting] public Steps OnChanged { get; set; } = new();

    public event Action<int>? Changed;

    public IReadOnlyList<Toggle> Toggles => toggles;

    public int Selected
    {
        get => selected;
        set => Select(value, notify: true);
    }

    /// <summary>Shows a choice that was saved, without running what a change runs.</summary>
    public void SetWithoutNotify(int index) => Select(index, notify: false);

    internal bool Holds(Toggle toggle) => toggles.Contains(toggle);

    protected internal override void Start()
    {
        foreach (var child in Object.Children)
            if (child.GetComponent<Toggle>() is { } toggle)
            {
                toggles.Add(toggle);
                toggle.Changed += on => Heard(toggle, on);
            }
        Select(selected, notify: false, force: true);
    }

    void Heard(Toggle toggle, bool on)
    {
        if (on) Select(toggles.IndexOf(toggle), notify: true);
    }

    void Select(int index, bool notify, bool force = false)
    {
        if (toggles.Count == 0)
        {
            selected = index;
            return;
        }
        index = Math.Clamp(index, 0, toggles.Count - 1);
        if (index == selected && !force && toggles[index].IsOn) return;
        selected = index;
        for (int i = 0; i < toggles.Count; i++) toggles[i].SetWithoutNotify(i == index);
        if (!notify) return;
        OnChanged.Invoke();
        Changed?.Invoke(index);
    }
}
