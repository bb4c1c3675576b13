using Zelvo.Quon.Adapter;

/// <summary>The player's vehicle on the race lane, with the picture behind it.</summary>
public class ThemeData : ProfleData
{
    /// <summary>An earned theme's first ownership has been announced; it is announced once an install.</summary>
    public bool IsUnlockCache
    {
        get => PrefsAdapter.GetBool(Guid + "_is_unlock", false);
        set => PrefsAdapter.SetBool(Guid + "_is_unlock", value);
    }

    /// <summary>An earned theme's ownership, announced the first time anything finds it owned.</summary>
    protected bool Earned(bool owned, Action announce)
    {
        if (owned && !IsUnlockCache)
        {
            IsUnlockCache = true;
            announce();
        }
        return owned;
    }
}
