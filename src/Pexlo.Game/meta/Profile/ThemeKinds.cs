using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;

// Themes earned by playing. Each is owned exactly while its counter meets its mark, and the first time it is found
// owned that is announced, once an install; its locked text names the mark.

/// <summary>Owned once enough levels have been won at the first try.</summary>
public sealed class ThemeFirstTryWin : ThemeData
{
    [Setting] int firstTryWinCount = 1;

    public override bool IsHave { get => Earned(GameData.FirstTryWinCount >= firstTryWinCount, FirebaseAnalytic.LogCarWinStreakUnlock); set => base.IsHave = value; }

    public override string Descreption => DescreptionWith(firstTryWinCount);
}

/// <summary>Owned once enough races have been won.</summary>
public sealed class ThemeRaceWin : ThemeData
{
    [Setting] int raceWinCount = 1;

    public override bool IsHave { get => Earned(GameData.RaceWinCount >= raceWinCount, FirebaseAnalytic.LogCarRaceUnlock); set => base.IsHave = value; }

    public override string Descreption => DescreptionWith(raceWinCount);
}

/// <summary>Owned once enough rooms of the house are finished.</summary>
public sealed class ThemeRoomComplete : ThemeData
{
    [Setting] RoomSource roomSource = null!;
    [Setting] int roomCompleteUnlockCount = 1;

    public override bool IsHave { get => Earned(roomSource.RoomCompleteCount >= roomCompleteUnlockCount, FirebaseAnalytic.LogCarRoomUnlock); set => base.IsHave = value; }

    public override string Descreption => DescreptionWith(roomCompleteUnlockCount);
}
