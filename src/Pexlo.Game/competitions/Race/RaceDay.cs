using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;

/// <summary>
/// The rules of the race day, run each time the race is shown with the network time at hand. The first showing of a
/// day sets a race up; the next one starts its bots, which then climb a level every few seconds until that day's
/// midnight; the player climbs by winning levels. What must outlive the run is saved; what belongs to one showing of
/// the race screen is kept here, one instance for the screen.
/// </summary>
public sealed class RaceDay(RaceResource race)
{
    List<RaceBotData> bots = [.. race.ListBotData];

    /// <summary>No new day has been seen since the last race was set up.</summary>
    public bool IsCheckNewDay { get; private set; } = true;

    /// <summary>The bots were started in this showing, so their lanes climb from the start.</summary>
    public bool IsStartBot { get; private set; }

    /// <summary>The bots in the order of the last display, highest first.</summary>
    public IReadOnlyList<RaceBotData> Bots => bots;

    /// <summary>
    /// A showing of the race. Answers whether a race was set up just now, in which case the caller starts it with
    /// <see cref="BeginRace"/> a moment later and displays it then; otherwise the race is displayed at once.
    /// </summary>
    public bool SetUpContain(DateTime now, Func<string> makeName)
    {
        IsStartBot = false;
        if (now.Date > race.TimeStartDay.Date)
        {
            FirebaseAnalytic.LogRaceEventStart();
            IsCheckNewDay = false;
            if (GameData.IsGetRewardRace) GameData.IsStartNewRace = false;
        }

        if (!GameData.IsStartNewRace)
        {
            ResetNewDay(makeName);
            race.TimeStartDay = now;
            return true;
        }
        if (!GameData.IsStartBotRace && IsCheckNewDay)
        {
            GameData.IsStartBotRace = true;
            IsStartBot = true;
            race.TimeStartDay = now;
            foreach (var bot in bots) bot.StartRate();
        }
        return false;
    }

    /// <summary>Names, dresses and places every bot in a lane of its own; lane 0 is the player's.</summary>
    public void ResetNewDay(Func<string> makeName)
    {
        int lanes = bots.Count;
        var taken = new bool[lanes + 1];
        taken[0] = true;
        foreach (var bot in bots)
        {
            string avatar = AvatarResource.Instance?.GetRandomAvatar()?.Guid ?? "";
            string frame = FrameResource.Instance?.GetRandomFrame()?.Guid ?? "";
            string text = TextResource.Instance?.GetRandomText()?.Id ?? "";
            int lane;
            do lane = Dice.Range(0, lanes + 1);
            while (taken[lane]);
            taken[lane] = true;
            bot.StartNewDay(makeName(), avatar, frame, text, lane);
        }
    }

    /// <summary>The race that was set up begins: the player's wins count from here.</summary>
    public void BeginRace()
    {
        GameData.IsStartNewRace = true;
        GameData.IsStartBotRace = false;
        GameData.NumRaceCurrent = 0;
        GameData.IsGetRewardRace = false;
        GameData.IsRaceComplete = false;
        GameData.RankRaceDay = 1;
        GameData.LevelRaceLastLogin = 0;
        IsCheckNewDay = true;
    }

    /// <summary>
    /// Brings every bot up to where the time since its start has taken it, sorts them, and gives everyone a place.
    /// Bots never climb past the midnight after their start; a bot level with the player is placed ahead of them.
    /// </summary>
    public RaceStandings Display(DateTime now)
    {
        int goal = race.GoalLevel;
        var start = race.TimeStartDay;
        var end = now < start.Date.AddDays(1) ? now : start.Date.AddDays(1);
        double elapsed = Math.Max((end - start).TotalSeconds, 1);

        var before = new int[bots.Count + 1];
        before[0] = GameData.LevelRaceLastLogin;
        int player = Math.Min(GameData.NumRaceCurrent, goal);
        GameData.NumRaceCurrent = player;
        GameData.LevelRaceLastLogin = player;

        int rankPlayer = 1;
        foreach (var bot in bots)
        {
            if (bot.LineStart >= 0 && bot.LineStart < before.Length) before[bot.LineStart] = IsStartBot ? 0 : bot.CurrentLevel;
            if (GameData.IsStartBotRace || !IsCheckNewDay)
                bot.CurrentLevel = Math.Min(bot.StartLevel + (int)(elapsed / bot.TimeUpOneLevel), goal);
            if (bot.CurrentLevel >= player) rankPlayer++;
        }

        bots = [.. bots.OrderByDescending(b => b.CurrentLevel)];
        var standings = new List<RaceBotStanding>(bots.Count);
        for (int i = 0; i < bots.Count; i++)
        {
            var bot = bots[i];
            bot.Rank = PlaceOf(i, bot.CurrentLevel, player);
            int lane = bot.LineStart >= 0 && bot.LineStart < before.Length ? bot.LineStart : 0;
            standings.Add(new RaceBotStanding(bot, before[lane], bot.CurrentLevel, bot.Rank));
        }

        int badge = GameData.IsGetRewardRace || !GameData.IsStartBotRace ? GameData.RankRaceDay : rankPlayer;
        return new RaceStandings(rankPlayer, badge, before[0], player, standings);
    }

    /// <summary>
    /// Whether the result is due. On the race's own day, once the player has finished and has not taken the result: the
    /// finish is counted once (a first place is a race won). On a later day, a result not taken is shown as it stands.
    /// </summary>
    public RaceResult? CheckRareReward(int rankPlayer)
    {
        if (!IsCheckNewDay) return GameData.IsGetRewardRace ? null : new RaceResult(rankPlayer, IsNewDay: true);
        if (GameData.IsGetRewardRace || GameData.NumRaceCurrent < race.GoalLevel) return null;
        if (!GameData.IsRaceComplete)
        {
            GameData.IsRaceComplete = true;
            if (rankPlayer == 1) GameData.RaceWinCount++;
            FirebaseAnalytic.LogRaceEventComplete();
        }
        GameData.RankRaceDay = rankPlayer;
        return new RaceResult(rankPlayer, IsNewDay: false);
    }

    /// <summary>A bot's place: ties with the player go ahead while the race runs, behind before it starts, and after the result by the player's final place.</summary>
    static int PlaceOf(int index, int level, int player)
    {
        if (level > player) return index + 1;
        if (level < player) return index + 2;
        if (!GameData.IsStartBotRace) return index + 2;
        if (!GameData.IsGetRewardRace) return index + 1;
        return index + 1 < GameData.RankRaceDay ? index + 1 : index + 2;
    }
}
