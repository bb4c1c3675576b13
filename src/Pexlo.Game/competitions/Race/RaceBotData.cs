using Zelvo.Quon.Adapter;

/// <summary>
/// One bot of the daily race: where its level starts and how fast it climbs, and, saved under its id, the name, looks,
/// lane, levels and place it has in the current race.
/// </summary>
public sealed class RaceBotData : DataAsset
{
    [Setting("guid")] string _guid = "";
    [Setting] public int MinStartLevel;
    [Setting] public int MaxStartLevel;
    [Setting("timeUpOneLevel")] float _timeUpOneLevel = 600;

    /// <summary>The bot's id: the one it is given, else the id content names it by.</summary>
    public string Guid => _guid.Length > 0 ? _guid : ContentId.Of(this);

    /// <summary>Seconds the bot takes to win a level.</summary>
    public float TimeUpOneLevel { get => _timeUpOneLevel; set => _timeUpOneLevel = value; }

    public string Name { get => PrefsAdapter.GetString(Guid + "_name", ""); set => PrefsAdapter.SetString(Guid + "_name", value); }

    public string AvatarID { get => PrefsAdapter.GetString(Guid + "_avatarid", ""); set => PrefsAdapter.SetString(Guid + "_avatarid", value); }

    public string FrameID { get => PrefsAdapter.GetString(Guid + "_frameid", ""); set => PrefsAdapter.SetString(Guid + "_frameid", value); }

    public string TextID { get => PrefsAdapter.GetString(Guid + "_textid", ""); set => PrefsAdapter.SetString(Guid + "_textid", value); }

    /// <summary>The bot's lane, from 1; lane 0 is the player's.</summary>
    public int LineStart { get => PrefsAdapter.GetInt(Guid + "_startLine", 0); set => PrefsAdapter.SetInt(Guid + "_startLine", value); }

    public int CurrentLevel { get => PrefsAdapter.GetInt(Guid + "_numlevel", 0); set => PrefsAdapter.SetInt(Guid + "_numlevel", value); }

    public int StartLevel { get => PrefsAdapter.GetInt(Guid + "_startlevel", 0); set => PrefsAdapter.SetInt(Guid + "_startlevel", value); }

    /// <summary>The place shown when the race was last displayed.</summary>
    public int Rank { get => PrefsAdapter.GetInt(Guid + "_rank", 0); set => PrefsAdapter.SetInt(Guid + "_rank", value); }

    /// <summary>A new race: a new name, new looks and a lane, and no levels yet.</summary>
    public void StartNewDay(string name, string avatarid, string frameid, string textid, int lineStart)
    {
        Name = name;
        AvatarID = avatarid;
        FrameID = frameid;
        TextID = textid;
        LineStart = lineStart;
        CurrentLevel = 0;
        StartLevel = 0;
    }

    /// <summary>The bot sets off from a level drawn from its range, the top excluded.</summary>
    public void StartRate()
    {
        int level = Dice.Range(MinStartLevel, MaxStartLevel);
        CurrentLevel = level;
        StartLevel = level;
    }
}
