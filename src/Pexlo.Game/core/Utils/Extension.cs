namespace Zelvo.Quon.Common;

/// <summary>Small effects on objects, completion callbacks of animations, clip lengths and insets of rectangles.</summary>
public static class Extension
{
    /// <summary>What a clip that cannot be found is taken to last, so that whoever waits on it still goes on.</summary>
    public const float MissingClipSeconds = 4;

    /// <summary>
    /// A pop: the object grows to <paramref name="scale"/> times its size and settles back. A pop already under way
    /// is finished first, so that the new one starts from the size the object rests at.
    /// </summary>
    public static TweenSequence DoScale(this SceneObject obj, float scale, float timeScale, float timeBack,
        Action? actionCompleted = null, Ease ease = Ease.OutQuad)
    {
        obj.KillTweens(complete: true);
        var rest = obj.LocalScale;
        var pop = obj.Sequence()
            .Append(obj.ScaleTo(rest * scale, timeScale).Ease(ease))
            .Append(obj.ScaleTo(rest, timeBack));
        return pop.Then(actionCompleted);
    }

    /// <summary>Hides the object and shows it again after <paramref name="time"/> seconds, with a pop when asked.</summary>
    public static void DoDelay(this SceneObject obj, float time, bool isScale)
    {
        obj.KillTweens(complete: true);
        obj.SetActive(false);
        obj.Delay(time).Then(() =>
        {
            if (isScale) obj.DoScale(1.25f, 0.25f, 0.15f, null, Ease.InExpo);
            obj.SetActive(true);
        });
    }

    /// <summary>Calls <paramref name="action"/> every time the animation completes: at the end of each loop.</summary>
    public static void OnCompleted(this TrackEntry entry, Action? action)
    {
        if (action is null) return;
        entry.Complete += _ => action();
    }

    /// <summary>Once the animation has started, calls <paramref name="action"/> the first time it completes, and only then.</summary>
    public static void OnCompleted(this Task<TrackEntry> starting, Action? action) => _ = CompleteOnce(starting, action);

    static async Task CompleteOnce(Task<TrackEntry> starting, Action? action)
    {
        TrackEntry entry;
        try
        {
            entry = await starting;
        }
        catch (Exception e)
        {
            Log.Exception(e, "an animation that was to be waited for");
            return;
        }

        void Once(TrackEntry completed)
        {
            completed.Complete -= Once;
            action?.Invoke();
        }
        entry.Complete += Once;
    }

    /// <summary>
    /// Seconds the named clip of the animator lasts at <paramref name="speed"/>; <see cref="MissingClipSeconds"/>
    /// when it has no clip of that name.
    /// </summary>
    public static float GetAnimationLenght(this Animator animator, string name, float speed = 1)
    {
        foreach (var clip in animator.Clips)
            if (clip.Name == name) return clip.Length / speed;
        return MissingClipSeconds;
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void Clear(SceneObject obj)
    {
        foreach (var child in obj.Children.ToArray()) child.Destroy();
    }

    /// <summary>Pins the left edge this far in from the parent's.</summary>
    public static void SetLeft(this UiRect rect, float value) => rect.Left = value;

    public static void SetRight(this UiRect rect, float value) => rect.Right = value;

    public static void SetTop(this UiRect rect, float value) => rect.Top = value;

    public static void SetBottom(this UiRect rect, float value) => rect.Bottom = value;
}
