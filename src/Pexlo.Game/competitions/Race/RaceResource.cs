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

    DateTime timeStart;

    public int GoalLevel { get => _goalLevel; set => _goalLevel = value; }

    public int goalLevel => _goalLevel;

    /// <summary>The bots, at most one for each lane beside the player's.</summary>
    public IReadOnlyList<RaceBotData> ListBotData => listBotData;

    /// <summary>The rewards of places 1, 2 and 3, in that order.</summary>
    public IReadOnlyList<RaceRewardData> ListRewardData => listRewardData;

    /// <summary>When the current race began; never, before the first race.</summary>
    public DateTime TimeStartDay
    {
        get => timeStart = PrefsAdapter.GetDateTime(TimeStartKey, Never);
        set
        {
            timeStart = value;
            PrefsAdapter.SetDateTime(TimeStartKey, value);
        }
    }

    /// <summary>The coins a place earns, doubled when the player's coins are; nothing past the rewarded places.</summary>
    public int GetCoinReward(int place) =>
        place >= 1 && place <= listRewardData.Count && listRewardData[place - 1].IsCoin
            ? listRewardData[place - 1].CoinValue * GameData.X2CoinValue
            : 0;
}
