namespace Pexlo.Engine;

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopMode
{
    /// <summary>Starts again from the start.</summary>
    Restart,

    /// <summary>Plays back to the start, then forward again.</summary>
    Yoyo,

    /// <summary>Carries on from the end, by the same change again.</summary>
    Incremental,
}

/// <summary>How a path joins its points.</summary>
public enum PathKind
{
    Straight,

    /// <summary>A curve through every point, with no corners.</summary>
    Smooth,
}
