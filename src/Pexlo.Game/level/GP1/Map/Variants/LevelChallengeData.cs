using System.Globalization;
using Zelvo.Quon.Adapter;

/// <summary>Which challenge levels have been played, by their index, kept in the player's save.</summary>
public static class LevelChallengeData
{
    const string Key = "level_challenge_";

    public static void SetLevelPlayed(int index) => PrefsAdapter.SetBool(Key + index.ToString(CultureInfo.InvariantCulture), true);

    public static bool IsPlayed(int index) => PrefsAdapter.GetBool(Key + index.ToString(CultureInfo.InvariantCulture), false);
}
