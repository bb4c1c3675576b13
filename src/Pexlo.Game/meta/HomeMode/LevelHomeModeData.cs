using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;

/// <summary>
/// One home-mode level: when it opens, how many lost replays are free, and its saved state and replay count, kept
/// under its key prefix and name.
/// </summary>
public sealed class LevelHomeModeData
{
    [Setting] string levelName = "Level";
    [Setting] int level;
    [Setting] int tryagainCountDefault = 3;
    [Setting] int levelUnlock;
    [Setting] string desc = "";
    [Setting] string key = "home_mode_";

    public string LevelName => levelName;

    public int Level => level;

    public int LevelUnlock => levelUnlock;

    public string Desc => desc;

    public int TryagainCountDefault => tryagainCountDefault;

    /// <summary>Home-mode levels open with progress in the normal levels only.</summary>
    public bool IsUnlock => GameData.LevelCurrent >= levelUnlock;

    public int TryagainCount
    {
        get => PrefsAdapter.GetInt(key + levelName + "try_again_count", 0);
        set => PrefsAdapter.SetInt(key + levelName + "try_again_count", value);
    }

    /// <summary>Only a lost level counts its replays; the first few are free, the rest need an advert.</summary>
    public bool IsTryagainFree => GetState() != ELevelHomeModeState.LOSE || TryagainCount < tryagainCountDefault;

    string StateKey => key + levelName + "state";

    /// <summary>The saved state; a name that is not a state (a damaged or foreign save) reads as never finished.</summary>
    public ELevelHomeModeState GetState()
    {
        var saved = PrefsAdapter.GetString(StateKey, nameof(ELevelHomeModeState.NONE));
        foreach (var state in Enum.GetValues<ELevelHomeModeState>())
            if (state.ToString() == saved) return state;
        return ELevelHomeModeState.NONE;
    }

    /// <summary>A won level stays won whatever happens to it later.</summary>
    public void SetState(ELevelHomeModeState state)
    {
        if (GetState() == ELevelHomeModeState.WIN) return;
        PrefsAdapter.SetString(StateKey, state.ToString());
    }

    public void AddTryagainCount() => TryagainCount++;

    public void SetLevelName(string name) => levelName = name;

    public void SetLevel(int number) => level = number;
}
