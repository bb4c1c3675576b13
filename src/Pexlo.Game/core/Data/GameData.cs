/*
 * Holds the player's saved progress, settings and purchases as static properties that keep no copy
 * in memory: a read goes to PrefsAdapter and an assignment goes straight back to it, so callers
 * need no load or save step. Values that need more than a plain write go through the methods at
 * the end, which change coins and stars, raise the change events and reset the win streak.
 * Characters and configuration elsewhere read these properties when they need them, so a new value
 * has no effect on them until they read again. The balance events are raised from AddCoin,
 * MinusCoin and AddStar alone; assigning a balance property directly changes it silently.
 */
using Zelvo.Quon.Adapter;

namespace Zelvo.Quon.Data;

/// <summary>
/// The player's progress: one typed property a saved value, read from the store with its default and written at once.
/// Keys are the prefix followed by a suffix; the collection keys stand alone.
/// </summary>
public static class GameData
{
    /// <summary>
    /// Joined to each suffix with no separator. Changing it makes the prefixed values read as their
    /// defaults, as if the player were new, while the collection values, whose keys lack it, would
    /// survive. Being a const, it is also compiled into any other assembly that uses it, which must
    /// then be rebuilt.
    /// </summary>
    public const string key = "com.zelvo.pexlo";

    /// <summary>The value of the win-streak counters when there is no streak.</summary>
    public static readonly int winStreakDefault = -1;

    /// <summary>After every change of the coin balance, with the amount as passed.</summary>
    public static event Action<int>? ActionCoinValueChange;

    /// <summary>After every change of the star balance, with the amount as passed.</summary>
    public static event Action<int>? ActionStarValueChange;

    /// <summary>
    /// Counts from 1, not 0, so a new player is on level 1. GameConfig.IsLeaguesActive compares it
    /// with the league's unlock level, and LevelNameCurrent builds a level name from it.
    /// </summary>
    public static int LevelCurrent { get => PrefsAdapter.GetInt(key + "level_current", 1); set => PrefsAdapter.SetInt(key + "level_current", value); }
    public static int LevelHomeModeCurrent { get => PrefsAdapter.GetInt(key + "level_home_mode_current", 1); set => PrefsAdapter.SetInt(key + "level_home_mode_current", value); }
    /// <summary>
    /// Assigning this skips both the coin tracking and ActionCoinValueChange; AddCoin and MinusCoin
    /// do that work, so use them wherever a display must follow the balance.
    /// </summary>
    public static int CoinCurrent { get => PrefsAdapter.GetInt(key + "coin_current", 0); set => PrefsAdapter.SetInt(key + "coin_current", value); }
    public static int StarCurrent { get => PrefsAdapter.GetInt(key + "star_current", 0); set => PrefsAdapter.SetInt(key + "star_current", value); }
    /// <summary>
    /// Multiplies what AddCoin puts in the balance, and stays in force across runs until it is
    /// written again. The neutral value is 1; at 0, AddCoin would leave the balance as it was.
    /// </summary>
    public static int X2CoinValue { get => PrefsAdapter.GetInt(key + "x2_coin_value", 1); set => PrefsAdapter.SetInt(key + "x2_coin_value", value); }
    public static int FirstTryWinCount { get => PrefsAdapter.GetInt(key + "first_try_win_count", 0); set => PrefsAdapter.SetInt(key + "first_try_win_count", value); }
    public static bool IsShowedIntro { get => PrefsAdapter.GetBool(key + "is_showed_intro", false); set => PrefsAdapter.SetBool(key + "is_showed_intro", value); }
    public static bool IsOnAudio { get => PrefsAdapter.GetBool(key + "is_on_audio", true); set => PrefsAdapter.SetBool(key + "is_on_audio", value); }
    public static bool IsOnMusic { get => PrefsAdapter.GetBool(key + "is_on_music", true); set => PrefsAdapter.SetBool(key + "is_on_music", value); }
    public static bool IsOnVibration { get => PrefsAdapter.GetBool(key + "is_on_vibration", true); set => PrefsAdapter.SetBool(key + "is_on_vibration", value); }
    public static string IDLanguageCurrent { get => PrefsAdapter.GetString(key + "id_language_current", ""); set => PrefsAdapter.SetString(key + "id_language_current", value); }
    /// <summary>
    /// The default is the running version rather than a constant, so until something is written
    /// this changes with each installed build and equals AppInfo.Version.
    /// </summary>
    public static string VersionShowedUpdate { get => PrefsAdapter.GetString(key + "version_showed_update", AppInfo.Version); set => PrefsAdapter.SetString(key + "version_showed_update", value); }
    public static bool IsNotShowUpdateAgain { get => PrefsAdapter.GetBool(key + "is_not_show_update_again", false); set => PrefsAdapter.SetBool(key + "is_not_show_update_again", value); }
    public static int LevelShowedRateCount { get => PrefsAdapter.GetInt(key + "level_showed_rate_count", 0); set => PrefsAdapter.SetInt(key + "level_showed_rate_count", value); }
    public static bool IsShowedRate { get => PrefsAdapter.GetBool(key + "is_showed_rate", false); set => PrefsAdapter.SetBool(key + "is_showed_rate", value); }
    public static bool IsShowRateWhenRoomComplete { get => PrefsAdapter.GetBool(key + "is_show_rate_when_room_complete", false); set => PrefsAdapter.SetBool(key + "is_show_rate_when_room_complete", value); }
    /// <summary>
    /// The four removal flags are stored separately: setting this one does not set the banner,
    /// interstitial or reward flags, so code that grants or tests a removal must name each flag it
    /// means.
    /// </summary>
    public static bool IsRemoveAds { get => PrefsAdapter.GetBool(key + "is_remove_ads", false); set => PrefsAdapter.SetBool(key + "is_remove_ads", value); }
    public static bool IsRemoveBannerAds { get => PrefsAdapter.GetBool(key + "is_remove_banner_ads", false); set => PrefsAdapter.SetBool(key + "is_remove_banner_ads", value); }
    public static bool IsRemoveInterAds { get => PrefsAdapter.GetBool(key + "is_remove_inter_ads", false); set => PrefsAdapter.SetBool(key + "is_remove_inter_ads", value); }
    public static bool IsRemoveRewardAds { get => PrefsAdapter.GetBool(key + "is_remove_reward_ads", false); set => PrefsAdapter.SetBool(key + "is_remove_reward_ads", value); }
    /// <summary>
    /// Writing this dresses nobody. PlayerSkeleton.UpdateSkin and PlayerUI.UpdateSkinCurrent look
    /// the ID up when they are called, so call them after a change to show it.
    /// </summary>
    public static string IDPlayerSkinCurrent { get => PrefsAdapter.GetString(key + "id_player_skin_current", ""); set => PrefsAdapter.SetString(key + "id_player_skin_current", value); }
    public static string IDPrincessSkinCurrent { get => PrefsAdapter.GetString(key + "id_princess_skin_current", ""); set => PrefsAdapter.SetString(key + "id_princess_skin_current", value); }
    public static string IDPinSkinCurrent { get => PrefsAdapter.GetString(key + "id_pin_skin_current", ""); set => PrefsAdapter.SetString(key + "id_pin_skin_current", value); }
    /// <summary>
    /// PlayerUI.UpdateSkin mixes this and then the shirt over the hero, and only when the default
    /// skin is both the one worn and the one being put on. Under another skin the saved value is
    /// kept but not drawn.
    /// </summary>
    public static string PlayerPantSkinMix { get => PrefsAdapter.GetString(key + "player_pant_skin_mix", ""); set => PrefsAdapter.SetString(key + "player_pant_skin_mix", value); }
    public static string PlayerShirtSkinMix { get => PrefsAdapter.GetString(key + "player_shirt_skin_mix", ""); set => PrefsAdapter.SetString(key + "player_shirt_skin_mix", value); }
    public static bool IsFirstBuyHeroSkin { get => PrefsAdapter.GetBool(key + "is_first_buy_hero_skin", false); set => PrefsAdapter.SetBool(key + "is_first_buy_hero_skin", value); }
    public static bool IsFirstBuyPrincessSkin { get => PrefsAdapter.GetBool(key + "is_first_buy_princess_skin", false); set => PrefsAdapter.SetBool(key + "is_first_buy_princess_skin", value); }
    /// <summary>
    /// GameConfig.IsLeaguesActive stays false while this is empty, whatever level the player has
    /// reached.
    /// </summary>
    public static string UserName { get => PrefsAdapter.GetString(key + "user_name", ""); set => PrefsAdapter.SetString(key + "user_name", value); }
    public static string CountryCode { get => PrefsAdapter.GetString(key + "country_code", ""); set => PrefsAdapter.SetString(key + "country_code", value); }
    public static string AvataID { get => PrefsAdapter.GetString(key + "profile_avatar_id", ""); set => PrefsAdapter.SetString(key + "profile_avatar_id", value); }
    public static string FrameID { get => PrefsAdapter.GetString(key + "profile_frame_id", ""); set => PrefsAdapter.SetString(key + "profile_frame_id", value); }
    public static string ThemeID { get => PrefsAdapter.GetString(key + "profile_theme_id", ""); set => PrefsAdapter.SetString(key + "profile_theme_id", value); }
    public static string TextID { get => PrefsAdapter.GetString(key + "profile_text_id", ""); set => PrefsAdapter.SetString(key + "profile_text_id", value); }
    /// <summary>
    /// The stored suffix differs from the property name here, as it does for several others such as
    /// AvataID and WinStreak. Renaming a property is harmless, but altering its key string loses
    /// the saved value.
    /// </summary>
    public static int RoomIndex { get => PrefsAdapter.GetInt(key + "room_index_current", 0); set => PrefsAdapter.SetInt(key + "room_index_current", value); }
    public static int RoomNextIndex { get => PrefsAdapter.GetInt(key + "room_next_index_current", 0); set => PrefsAdapter.SetInt(key + "room_next_index_current", value); }
    public static bool IsShowedRoom { get => PrefsAdapter.GetBool(key + "is_showed_room", false); set => PrefsAdapter.SetBool(key + "is_showed_room", value); }
    public static bool IsTapToHomeMode { get => PrefsAdapter.GetBool(key + "is_tap_to_home_mode", true); set => PrefsAdapter.SetBool(key + "is_tap_to_home_mode", value); }
    public static bool IsBackHomeToHomeMode { get => PrefsAdapter.GetBool(key + "is_back_home_to_home_mode", true); set => PrefsAdapter.SetBool(key + "is_back_home_to_home_mode", value); }
    public static bool IsBackHomeToRoom { get => PrefsAdapter.GetBool(key + "is_back_home_to_room", false); set => PrefsAdapter.SetBool(key + "is_back_home_to_room", value); }
    /// <summary>
    /// Starts at -1, so that no streak can be told apart from a count of 0. Test against
    /// winStreakDefault rather than 0.
    /// </summary>
    public static int WinStreak { get => PrefsAdapter.GetInt(key + "win_streak_count", winStreakDefault); set => PrefsAdapter.SetInt(key + "win_streak_count", value); }
    /// <summary>
    /// A second streak count under its own key. ResetWinStreakCount leaves it alone, so it outlives
    /// a lost level until ResetWinStreakCache or ResetWinStreak clears it.
    /// </summary>
    public static int WinStreakCache { get => PrefsAdapter.GetInt(key + "win_streak_count_cache", winStreakDefault); set => PrefsAdapter.SetInt(key + "win_streak_count_cache", value); }
    public static bool IsFirstShowWinStreakInDay { get => PrefsAdapter.GetBool(key + "is_first_show_win_streak_in_day", false); set => PrefsAdapter.SetBool(key + "is_first_show_win_streak_in_day", value); }
    public static int NumRaceCurrent { get => PrefsAdapter.GetInt(key + "num_race_current", 0); set => PrefsAdapter.SetInt(key + "num_race_current", value); }
    public static bool IsStartNewRace { get => PrefsAdapter.GetBool(key + "is_start_new_race", false); set => PrefsAdapter.SetBool(key + "is_start_new_race", value); }
    public static bool IsStartBotRace { get => PrefsAdapter.GetBool(key + "is_start_bot_race", false); set => PrefsAdapter.SetBool(key + "is_start_bot_race", value); }
    public static bool IsGetRewardRace { get => PrefsAdapter.GetBool(key + "is_get_reward_race", false); set => PrefsAdapter.SetBool(key + "is_get_reward_race", value); }
    public static bool IsRaceComplete { get => PrefsAdapter.GetBool(key + "is_race_complete", false); set => PrefsAdapter.SetBool(key + "is_race_complete", value); }
    public static int RankRaceDay { get => PrefsAdapter.GetInt(key + "rank_race_day", 1); set => PrefsAdapter.SetInt(key + "rank_race_day", value); }
    public static int LevelRaceLastLogin { get => PrefsAdapter.GetInt(key + "level_race_last_login", 0); set => PrefsAdapter.SetInt(key + "level_race_last_login", value); }
    public static int RaceWinCount { get => PrefsAdapter.GetInt(key + "race_win_count", 0); set => PrefsAdapter.SetInt(key + "race_win_count", value); }
    public static int RoomCompleteCount { get => PrefsAdapter.GetInt(key + "room_complete_count", 0); set => PrefsAdapter.SetInt(key + "room_complete_count", value); }
    public static bool IsNewGame { get => PrefsAdapter.GetBool(key + "is_new_game", false); set => PrefsAdapter.SetBool(key + "is_new_game", value); }
    public static int IndexCountryCurrent { get => PrefsAdapter.GetInt(key + "index_country_current", 0); set => PrefsAdapter.SetInt(key + "index_country_current", value); }
    public static string PlayerID { get => PrefsAdapter.GetString(key + "player_id", ""); set => PrefsAdapter.SetString(key + "player_id", value); }
    public static string customID { get => PrefsAdapter.GetString(key + "custom_id", ""); set => PrefsAdapter.SetString(key + "custom_id", value); }
    /// <summary>
    /// This and the next three keys carry no prefix, so a search or clean-up by prefix misses them.
    /// Their spelling, "sellect" included, is part of the saved data and must match in getter and
    /// setter.
    /// </summary>
    public static string IDCollectionCurrent { get => PrefsAdapter.GetString("id_decor_current", ""); set => PrefsAdapter.SetString("id_decor_current", value); }
    public static string IDCollectionSellectCurrent { get => PrefsAdapter.GetString("id_sellect_decor_current", ""); set => PrefsAdapter.SetString("id_sellect_decor_current", value); }
    /// <summary>
    /// The default -1 is no valid list index, which keeps an unset value distinct from 0, the first
    /// entry.
    /// </summary>
    public static int RandomCollectionIndexCurrent { get => PrefsAdapter.GetInt("decor_random_index_current", -1); set => PrefsAdapter.SetInt("decor_random_index_current", value); }
    public static int RandomCollectionIndexOther { get => PrefsAdapter.GetInt("decor_random_index_other", -1); set => PrefsAdapter.SetInt("decor_random_index_other", value); }

    /// <summary>
    /// The invariant culture keeps the number's format independent of the device's language. The
    /// number is not padded: level 7 gives "level_7" and level 12 gives "level_12".
    /// </summary>
    public static string LevelNameCurrent => "level_" + LevelCurrent.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Adds coins; a negative amount takes coins away. Listeners read the balance again.</summary>
    public static void AddCoin(int coin)
    {
        Tracking.AchieveCoin += Math.Abs(coin);
        // The multiplier applies to the balance alone. With X2CoinValue at 2, AddCoin(50) raises
        // the balance by 100, while the tracker and the listeners get 50.
        CoinCurrent += coin * X2CoinValue;
        // Raised after the write, so a listener that reads CoinCurrent sees the new balance. It
        // should show that rather than add up the amounts it hears, which leave out the
        // multiplier.
        ActionCoinValueChange?.Invoke(coin);
    }

    /// <summary>Spends coins. The balance is not checked: a caller that must not overdraw looks first.</summary>
    public static void MinusCoin(int coin)
    {
        // Zero or less does nothing at all: no tracking, no write, no event. Without this, a
        // negative amount would add coins.
        if (coin <= 0) return;
        Tracking.SpentCoin += coin;
        // X2CoinValue plays no part in spending: a price of 600 takes exactly 600.
        CoinCurrent -= coin;
        // The amount is positive although the balance fell, so its sign does not tell a listener
        // whether coins were earned or spent.
        ActionCoinValueChange?.Invoke(coin);
    }

    /// <summary>Adds stars; a negative amount spends them.</summary>
    public static void AddStar(int count)
    {
        // Stars have no multiplier and no tracking. Nothing stops the total at zero, so a caller
        // that spends compares with StarCurrent first.
        StarCurrent += count;
        ActionStarValueChange?.Invoke(count);
    }

    /// <summary>When a level with an unfinished streak is lost.</summary>
    public static void ResetWinStreakCount()
    {
        // Only the live count is cleared. WinStreakCache keeps its value, which an offer to
        // restore the streak depends on.
        WinStreak = winStreakDefault;
        IsFirstShowWinStreakInDay = false;
    }

    /// <summary>At every new local day.</summary>
    public static void ResetWinStreak()
    {
        WinStreak = winStreakDefault;
        // The cache goes too, so a streak from an earlier day cannot be restored from it.
        WinStreakCache = winStreakDefault;
    }

    /// <summary>When the offer to restore a lost streak closes.</summary>
    public static void ResetWinStreakCache() => WinStreakCache = winStreakDefault;
}
