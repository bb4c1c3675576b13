/// <summary>Where the gameplay scene's state machine stands with the level it shows. Nothing sets GAME_WAITING.</summary>
public enum EGameState
{
    GAME_START = 0,
    GAME_LOADING = 1,
    GAME_READY = 2,
    GAME_PLAYING = 3,
    GAME_PAUSE = 4,
    GAME_WIN = 5,
    GAME_LOSE = 6,
    GAME_WAITING = 7,
}
