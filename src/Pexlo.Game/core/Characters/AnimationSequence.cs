/// <summary>Names played one after another, each starting as the one before completes, for the characters.</summary>
static class AnimationSequence
{
    /// <summary>
    /// Plays the names in order: <paramref name="actionNextStep"/> hears each index before it plays, and
    /// <paramref name="actionCompleted"/> runs after the last. <paramref name="playOne"/> calls back when its
    /// animation completes; one that plays nothing never does, and the sequence stops there.
    /// </summary>
    public static void Play(IReadOnlyList<string> names, Action<string, Action> playOne, Action? actionCompleted,
        Action<int>? actionNextStep)
    {
        void Step(int index)
        {
            if (index >= names.Count)
            {
                actionCompleted?.Invoke();
                return;
            }
            actionNextStep?.Invoke(index);
            playOne(names[index], () => Step(index + 1));
        }
        Step(0);
    }
}
