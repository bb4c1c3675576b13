namespace Zelvo.Quon.Test;

/// <summary>The level loader's switch for levels made outside the level assets; this build loads every level from them.</summary>
public static class GameTest
{
    public static bool IsTest => false;

    /// <summary>The level every load returns while <see cref="IsTest"/> is on.</summary>
    public static Template? LevelAsset { get; set; }
}
