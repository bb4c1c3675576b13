/// <summary>Where one bot stands at a display: the level its lane showed before, the level it has now, and its place.</summary>
public sealed record RaceBotStanding(RaceBotData Bot, int LevelBefore, int Level, int Rank);

/// <summary>
/// What a display of the race shows: the player's place as counted now and the place its badge shows, the player's
/// level before and now, and every bot, highest first.
/// </summary>
public sealed record RaceStandings(int RankPlayer, int PlayerBadge, int PlayerLevelBefore, int PlayerLevel, IReadOnlyList<RaceBotStanding> Bots);

/// <summary>The result popup is due for a place; when it closes on a new day, the new day's race is set up.</summary>
public sealed record RaceResult(int Place, bool IsNewDay);
