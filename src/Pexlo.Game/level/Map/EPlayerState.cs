/// <summary>What a level's hero is doing, as the level and its characters read it.</summary>
public enum EPlayerState
{
    PLAYER_NONE = 0,
    PLAYER_IDLE = 1,
    PLAYER_WIN = 2,
    PLAYER_LOSE = 3,
    PLAYER_RUN = 4,
    PLAYER_GIVE = 5,
    PLAYER_UNLOCK = 6,
    PLAYER_ATTACK = 7,
    PLAYER_GIVING = 8,
    PLAYER_TRAINER = 9,
    PLAYER_SCARE = 10,
}
