using System.Globalization;
using Zelvo.Quon;
using Zelvo.Quon.Adapter;

public static partial class Tracking
{
    public const string userPropertyKey = "user_property_key_";
    public const string loseCountKey = "tracking_level_";

    /// <summary>What one run of the game holds: the placements in force, the attempt's battle id, and its time online.</summary>
    sealed class Run
    {
        public EPlacementType banner = EPlacementType.game_play;
        public EPlacementType inter = EPlacementType.game_play;
        public EPlacementType reward = EPlacementType.game_play;
        public string battelId;

        /// <summary>When the game was launched, in universal time.</summary>
        public readonly DateTime openedUtc;

        /// <summary>Up to when this run's seconds are already in the saved total.</summary>
        public DateTime countedUtc;

        public Run()
        {
            // Counted from the launch, not from whatever first asked: the game's real time has run since then.
            openedUtc = Clock.UtcNow - TimeSpan.FromSeconds(Time.RealElapsed);
            countedUtc = openedUtc;
            battelId = NewBattleId();
            OnlineTimeKeeper.Attach();
        }
    }

    static Run Current => RunState<Run>.Current;

    /// <summary>Starts keeping this run's time online, if nothing has yet.</summary>
    public static void BeginRun() => _ = Current;

    public static EPlacementType BannerPlacementType { get => Current.banner; set => Current.banner = value; }

    public static EPlacementType InterPlacementType { get => Current.inter; set => Current.inter = value; }

    public static EPlacementType RewardPlacementType { get => Current.reward; set => Current.reward = value; }

    public static void SetBannerPlacement(EPlacementType placement) => BannerPlacementType = placement;

    public static void SetInterPlacement(EPlacementType placement) => InterPlacementType = placement;

    public static void SetRewardPlacement(EPlacementType placement) => RewardPlacementType = placement;

    /// <summary>The battle id of the attempt under way: made at the last level start, or at launch before any.</summary>
    public static string battelId => Current.battelId;

    /// <summary>When this run of the game began, local time.</summary>
    public static DateTime OpenTime => TimeZoneInfo.ConvertTimeFromUtc(Current.openedUtc, Game.Running.Clock.Zone);

    public static string PlayerId { get => PrefsAdapter.GetString(userPropertyKey + "player_id"); set => PrefsAdapter.SetString(userPropertyKey + "player_id", value); }
    public static string AdjustId { get => PrefsAdapter.GetString(userPropertyKey + "adjust_id"); set => PrefsAdapter.SetString(userPropertyKey + "adjust_id", value); }
    public static string CreatedTimestamp { get => PrefsAdapter.GetString(userPropertyKey + "created_timestamp"); set => PrefsAdapter.SetString(userPropertyKey + "created_timestamp", value); }
    public static int OnlineTimeCache { get => PrefsAdapter.GetInt(userPropertyKey + "online_time_cahe"); set => PrefsAdapter.SetInt(userPropertyKey + "online_time_cahe", value); }
    public static int IapCount { get => PrefsAdapter.GetInt(userPropertyKey + "iap_count"); set => PrefsAdapter.SetInt(userPropertyKey + "iap_count", value); }
    public static float IapRevenue { get => Game.Running.Store.GetFloat(userPropertyKey + "iap_revenue"); set => Game.Running.Store.SetFloat(userPropertyKey + "iap_revenue", value); }
    public static int BannerAdCount { get => PrefsAdapter.GetInt(userPropertyKey + "banner_ad_count"); set => PrefsAdapter.SetInt(userPropertyKey + "banner_ad_count", value); }
    public static int InterstitialAdCount { get => PrefsAdapter.GetInt(userPropertyKey + "interstitial_ad_count"); set => PrefsAdapter.SetInt(userPropertyKey + "interstitial_ad_count", value); }
    public static int RewardAdCount { get => PrefsAdapter.GetInt(userPropertyKey + "reward_ad_count"); set => PrefsAdapter.SetInt(userPropertyKey + "reward_ad_count", value); }
    public static int AchieveCoin { get => PrefsAdapter.GetInt(userPropertyKey + "achieve_coin"); set => PrefsAdapter.SetInt(userPropertyKey + "achieve_coin", value); }
    public static int SpentCoin { get => PrefsAdapter.GetInt(userPropertyKey + "spent_coin"); set => PrefsAdapter.SetInt(userPropertyKey + "spent_coin", value); }

    /// <summary>Whole seconds of this run not yet in <see cref="OnlineTimeCache"/>.</summary>
    public static int onlineTimeCount
    {
        get
        {
            // A clock set back counts nothing rather than taking time off.
            double seconds = (Clock.UtcNow - Current.countedUtc).TotalSeconds;
            return seconds <= 0 ? 0 : (int)Math.Min(seconds, int.MaxValue);
        }
    }

    /// <summary>Seconds the game has run, in earlier runs and this one.</summary>
    public static int OnlineTime => OnlineTimeCache + onlineTimeCount;

    /// <summary>
    /// Puts this run's uncounted seconds in the saved total. It may be called as often as wanted: each second is
    /// counted once, so the game saves it whenever it may be about to end.
    /// </summary>
    public static void UpdateOnlineTimeCache()
    {
        int seconds = onlineTimeCount;
        if (seconds == 0) return;
        OnlineTimeCache += seconds;
        Current.countedUtc += TimeSpan.FromSeconds(seconds);
    }

    /// <summary>Attempts at the level lost or abandoned since it was last won.</summary>
    public static int GetLoseCount(ELevelMode eLevelMode, int key) => PrefsAdapter.GetInt(LoseCountKey(eLevelMode, key));

    public static void SetLoseCount(ELevelMode eLevelMode, int key, int value) => PrefsAdapter.SetInt(LoseCountKey(eLevelMode, key), value);

    static string LoseCountKey(ELevelMode mode, int level) => loseCountKey + mode + level.ToString(CultureInfo.InvariantCulture);

    static string NewBattleId() =>
        DeviceId.Value + "+" + new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
}
