namespace Pexlo.Engine;

/// <summary>
/// The settings of a tween, each answering the tween itself so that they chain. They are read as it runs, so they are
/// given at once, as the tween is made.
/// </summary>
public static class TweenSettings
{
    /// <summary>The curve of each loop; out-quad unless set. Sequences run linearly unless set.</summary>
    public static T Ease<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease = ease;
        tween.curve = null;
        return tween;
    }

    /// <summary>A curve of one's own, from progress 0..1 to eased progress.</summary>
    public static T Ease<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        tween.curve = curve;
        return tween;
    }

    /// <summary>Waits this long before it begins, once, not before each loop.</summary>
    public static T Delay<T>(this T tween, float seconds) where T : Tween
    {
        tween.delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> times in all, or forever when it is negative.</summary>
    public static T Loop<T>(this T tween, int count = -1, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        tween.loops = count < 0 ? -1 : Math.Max(1, count);
        tween.loopMode = mode;
        return tween;
    }

    /// <summary>Takes the end value as a change from the start value, read when the tween begins.</summary>
    public static T Relative<T>(this T tween) where T : Tween
    {
        tween.isRelative = true;
        return tween;
    }

    /// <summary>Runs on real time, untouched by the time scale: for the interface while the game is stopped.</summary>
    public static T InRealTime<T>(this T tween) where T : Tween
    {
        tween.isRealTime = true;
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> when the tween completes, even at zero length; not if killed.</summary>
    public static T Then<T>(this T tween, Action? action) where T : Tween
    {
        tween.onComplete += action;
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> each time the tween moves its target.</summary>
    public static T OnUpdate<T>(this T tween, Action? action) where T : Tween
    {
        tween.onUpdate += action;
        return tween;
    }

    /// <summary>Runs <paramref name="action"/> once when the tween ends: completed, killed, or with its owner.</summary>
    public static T OnKill<T>(this T tween, Action? action) where T : Tween
    {
        tween.onKill += action;
        return tween;
    }
}
