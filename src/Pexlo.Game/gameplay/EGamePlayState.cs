/// <summary>Where the gameplay scene's controller is: before its first level, starting it, and playing from then on.</summary>
public enum EGamePlayState
{
    GAMEPLAY_NONE = 0,
    GAMEPLAY_START = 1,
    GAMEPLAY_PLAYING = 2,
    GAMEPLAY_WAITING = 3,
}
