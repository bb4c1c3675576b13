/// <summary>
/// Saves the time online whenever the game may end: when it quits, however it was told to, and when it is put away,
/// since a device may close a game in the background without a word.
/// </summary>
sealed class OnlineTimeKeeper : Component
{
    /// <summary>Puts a keeper on the game's kept scene, once a run.</summary>
    public static void Attach()
    {
        var game = Game.Running;
        if (game.FindObjectOfType<OnlineTimeKeeper>(includeInactive: true) is null)
            game.KeptScene.Add("online-time").AddComponent<OnlineTimeKeeper>();
    }

    protected override void Pause(bool isPaused)
    {
        if (isPaused) Tracking.UpdateOnlineTimeCache();
    }

    protected override void Quit() => Tracking.UpdateOnlineTimeCache();
}
