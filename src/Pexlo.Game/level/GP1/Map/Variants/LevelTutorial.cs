using Zelvo.Quon.Components;

/// <summary>
/// The level a new player meets first, before the story: it plays like any pin-puzzle level, in the hero's plain skin
/// and to its own music, and its win is told at once, with its own jingle, to whoever shows what comes next. There is
/// no win delay, no story and no puzzle piece. The win is kept as the level's state, so that nothing after it (the
/// gold still rolling, a pin pulled late) can turn it into a loss.
/// </summary>
public sealed class LevelTutorial : LevelMapGP1
{
    [Setting] Sound? soundBG;
    [Setting] Sound? soundWin;
    [Setting] AudioComponent? audioFx;
    [Setting] AudioComponent? audioBG;
    [Setting] string playerSkinDefault = "";

    bool isWinReported;

    public override void Init()
    {
        base.Init();
        (playerGP1 ?? player as PlayerGP1)?.MixSkin(playerSkinDefault);
        audioBG?.PlaySoundBackGround(soundBG);
    }

    public override void GameWin()
    {
        // Told once, and never once the hero is lost: the next scene would otherwise play twice, or over a loss.
        if (isWinReported || state is ELevelState.LEVEL_LOSING or ELevelState.LEVEL_LOSE) return;
        if (playerGP1 is { State: EPlayerState.PLAYER_LOSE }) return;
        isWinReported = true;
        state = ELevelState.LEVEL_WIN;
        player?.Win();
        audioFx?.PlaySound(soundWin);
        ActionWin?.Invoke();
    }
}
