using System.Globalization;
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.GameMenu;

/// <summary>
/// The menu between levels, as far as it goes so far: its music, the level the player is on, and the start button,
/// which draws the curtain and opens the gameplay scene, once however often it is pressed.
/// </summary>
public sealed class StartMenu : Component
{
    [Setting] string sceneGamePlayName = "";
    [Setting] TextLanguage? textLanguageLevel;
    [Setting] AudioComponent audioGameMenu = null!;
    [Setting] Sound? soundBg;
    [Setting] Transition? transition;

    bool isChangingGamePlay;

    protected override void Start()
    {
        // The counters of the last level's steps end with it, and advert revenue is booked to where the player is.
        GameDataCache.ResetStep();
        LevelTracking.Set(GameData.LevelCurrent, ELevelMode.normal);
        textLanguageLevel?.SetValue(GameData.LevelCurrent.ToString(CultureInfo.InvariantCulture));
        // The menu comes out from behind the curtain that the last scene closed.
        if (transition is not null)
        {
            transition.Init();
            transition.Open(null);
        }
        PlaySoundBG();
    }

    public void PlaySoundBG() => audioGameMenu.PlaySoundBackGround(soundBg);

    /// <summary>The start button.</summary>
    public void StartGame()
    {
        if (isChangingGamePlay) return;
        isChangingGamePlay = true;
        Tracking.LogButtonClick("game_menu", "start_game", "btn_start_game");
        if (transition is null) Game.LoadScene(sceneGamePlayName);
        else transition.Close(() => Game.LoadScene(sceneGamePlayName));
    }
}
