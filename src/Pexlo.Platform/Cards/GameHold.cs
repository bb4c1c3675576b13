namespace Pexlo.Platform;

/// <summary>
/// Holds the game while a full-screen advert covers it, as a phone does: game time stops and the sound goes quiet.
/// When the last one closes, each is given back as it was, unless the game changed it meanwhile, which it may do from
/// an advert's callbacks.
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
        game.Time.Scale = 0;
        game.Audio.Volume = 0;
    }

    public void Release()
    {
        if (holders == 0 || --holders > 0) return;
        if (game.Time.Scale == 0) game.Time.Scale = scale;
        if (game.Audio.Volume == 0) game.Audio.Volume = volume;
    }
}
