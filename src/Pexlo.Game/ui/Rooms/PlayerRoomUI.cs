using Zelvo.Quon.Components;

/// <summary>
/// The hero in a room, who cheers as the room is furnished: a list of his animations played one after another, each
/// with its sound, looked up by name in his table. A name the table lacks ends the list there.
/// </summary>
public sealed class PlayerRoomUI : PlayerUI
{
    [Setting] AnimationComponent playerAnimation = null!;
    [Setting] AudioComponent? playerAudio;
    [Setting] List<string> animHappy = [];

    /// <summary>
    /// Plays <paramref name="names"/> in order, telling <paramref name="actionNextStep"/> of each step as it starts;
    /// <paramref name="actionCompleted"/> runs after the last, unless a name is missing. A looping one moves on after
    /// its first round and goes on looping when it is the last.
    /// </summary>
    public void PlayAnimation(List<string> names, Action? actionCompleted, Action<int>? actionNextStep) =>
        PlayStep(names, 0, actionCompleted, actionNextStep);

    public void Happy() => PlayAnimation(animHappy, null, null);

    public void Idle() { }

    void PlayStep(List<string> names, int step, Action? actionCompleted, Action<int>? actionNextStep)
    {
        if (step >= names.Count)
        {
            actionCompleted?.Invoke();
            return;
        }
        actionNextStep?.Invoke(step);
        if (playerAnimation.GetAnimation(names[step]) is not { } item) return;
        playerAudio?.Stop();
        playerAudio?.PlaySound(item.Sound);
        PlayAnimation(item.Anim, () => PlayStep(names, step + 1, actionCompleted, actionNextStep), item.IsLoop);
    }
}
