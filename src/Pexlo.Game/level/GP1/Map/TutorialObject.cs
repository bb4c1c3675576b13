using Zelvo.Quon.Adapter;

/// <summary>A level's teaching content, shown to the player once: its key remembers that it was seen.</summary>
public sealed class TutorialObject : Component
{
    [Setting] string id = "";

    public string Id => id;

    /// <summary>Seen before, saved at once under the tutorial's key.</summary>
    public bool IsShowed
    {
        get => PrefsAdapter.GetBool(id + "_is_showed");
        set => PrefsAdapter.SetBool(id + "_is_showed", value);
    }

    public void Show() => IsShowed = true;
}
