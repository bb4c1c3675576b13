namespace Pexlo.Platform;

/// <summary>
/// Holds the game while a full-screen advert covers it, as a phone does: game time stands still and the sound goes
/// quiet, whatever the game asks for meanwhile. What it asks for is remembered, and when the last advert closes the
/// game gets it: the time scale and volume it had, or the ones it set from an advert's callbacks. (A stop the game
/// asks for while held looks like the hold's own, and ends with it.)
/// </summary>
sealed class GameHold(Game game)
{
    int holders;
    float scale;
    float volume;

    public bool IsHolding => holders > 0;

    public void Take()
    {
        if (holders++ > 0) return;
        (scale, volume) = (game.Time.Scale, game.Audio.Volume);
        Silence();
    }

    /// <summary>Takes in what the game set this frame, and holds it still again; run after the frame's game code.</summary>
    public void Keep()
    {
        if (holders == 0) return;
        if (game.Time.Scale != 0) scale = game.Time.Scale;
        if (game.Audio.Volume != 0) volume = game.Audio.Volume;
        Silence();
    }

    public void Release()
    {
        if (holders == 0 || --holders > 0) return;
        Keep();
        (game.Time.Scale, game.Audio.Volume) = (scale, volume);
    }

    void Silence() => (game.Time.Scale, game.Audio.Volume) = (0, 0);
}
