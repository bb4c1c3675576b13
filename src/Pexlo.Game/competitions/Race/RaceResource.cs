using Zelvo.Quon;
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;

/// <summary>
/// The daily race: how many won levels finish it, the bots the player races, and the coins of the first places.
/// The race's start is saved, in one form whatever the player's language, so that it reads back to the same second.
/// </summary>
public sealed class RaceResource : ResourceObject<RaceResource>
{
    const string TimeStartKey = "POPUP_RACE_EVENT_TIME_CLAIM";
    const string Never = "01/01/0001 00:00:00";

    [Setting("goalLevel")] int _goalLevel = 10;
    [Setting] List<RaceBotData> listBotData = [];
    [Setting] List<RaceRewardData> listRewardData = [];

    public int GoalLevel { get => _goalLevel; set => _goalLevel = value; }

    public int goalLevel => _goalLevel;

    /// <summary>The bots, at most one for each lane beside the player's.</summary>
    public IReadOnlyList<RaceBotData> ListBotData => listBotData;

    /// <summary>The rewards of places 1, 2 and 3, in that order.</summary>
    public IReadOnlyList<RaceRewardData> ListRewardData => listRewardData;

    /// <summary>When the current race began; never, before the first race.</summary>
    public DateTime TimeStartDay
    {
        get => PrefsAdapter.GetDateTime(TimeStartKey, Never);
        set => PrefsAdapter.SetDateTime(TimeStartKey, value);
    }

    /// <summary>
    /// A won normal level counts for the race once the player is past the race's opening level (the current level has
    /// already moved on), whether or not a race has been set up, and never beyond the goal.
    /// </summary>
    public void CountLevelWin()
    {
        if (GameData.LevelCurrent > GameConfig.LevelShowRaceEvent && GameData.NumRaceCurrent < _goalLevel) GameData.NumRaceCurrent++;
    }

    /// <summary>The coins a place earns, doubled when the player's coins are; nothing past the rewarded places.</summary>
    public int GetCoinReward(int place) =>
        place >= 1 && place <= listRewardData.Count && listRewardData[place - 1].IsCoin
            ? listRewardData[place - 1].CoinValue * GameData.X2CoinValue
            : 0;
}
