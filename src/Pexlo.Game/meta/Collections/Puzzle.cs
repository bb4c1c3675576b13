using Zelvo.Quon.Adapter;

/// <summary>One piece of a decor's picture: owned once a level that carried it is won, and revealed once a screen has shown it.</summary>
public sealed class Puzzle
{
    [Setting] Picture? icon;
    [Setting] string id = "";

    public string ID => id;

    public Picture? Icon => icon;

    public bool IsHas { get => PrefsAdapter.GetBool(id + "-has", false); set => PrefsAdapter.SetBool(id + "-has", value); }

    public bool IsSHowed { get => PrefsAdapter.GetBool(id + "-showed", false); set => PrefsAdapter.SetBool(id + "-showed", value); }
}
