using Zelvo.Quon.Data;

// Avatars that are earned rather than given. Those that follow a counter are owned exactly while the counter meets
// their mark, whatever their saved flag says; their locked text names the mark.

/// <summary>Owned once enough levels have been won at the first try.</summary>
public sealed class AvatarFirstTryWin : AvatarData
{
    [Setting] int firstTryWinCount = 1;

    public override bool IsHave { get => GameData.FirstTryWinCount >= firstTryWinCount; set => base.IsHave = value; }

    public override string Descreption => DescreptionWith(firstTryWinCount);
}

/// <summary>Owned once enough races have been won.</summary>
public sealed class AvatarRaceWin : AvatarData
{
    [Setting] int raceWinCount = 1;

    public override bool IsHave { get => GameData.RaceWinCount >= raceWinCount; set => base.IsHave = value; }

    public override string Descreption => DescreptionWith(raceWinCount);
}

/// <summary>Owned once enough rooms of the house are finished.</summary>
public sealed class AvatarRoomComplete : AvatarData
{
    [Setting] RoomSource roomSource = null!;
    [Setting] int roomCompleteUnlockCount = 1;

    public override bool IsHave { get => roomSource.RoomCompleteCount >= roomCompleteUnlockCount; set => base.IsHave = value; }

    public override string Descreption => DescreptionWith(roomCompleteUnlockCount);
}

/// <summary>Granted, and then kept, once the player reaches its level.</summary>
public sealed class AvatarLevelData : AvatarData
{
    [Setting("level")] int _level;

    public int Level { get => _level; set => _level = value; }

    public override string Descreption => DescreptionWith(_level);
}

/// <summary>Granted as a reward.</summary>
public sealed class AvatarRewardData : AvatarData;

/// <summary>The likeness of a pet at one of its levels.</summary>
public sealed class AvatarPetData : AvatarData
{
    [Setting("idPet")] int _idPet;
    [Setting("levelPet")] int _levelPet;

    public int IdPet { get => _idPet; set => _idPet = value; }

    public int LevelPet { get => _levelPet; set => _levelPet = value; }
}
