/// <summary>
/// The pin-puzzle hero's data: his poses in every situation, the skins of his looks, and the animations of his moves,
/// deaths and flights.
/// </summary>
public sealed class PlayerDataGP1 : PlayerData
{
    [Setting] string animRun = "run";
    [Setting] string animDie = "die";
    [Setting] string animDieBomb = "die-burnt";
    [Setting] string animThrow = "";
    [Setting] string animFlyStand = "fly-stand";
    [Setting] string animFlyLie = "fly-lie";
    [Setting] string animFlyFail = "fly-fail";
    [Setting] List<PlayerStatusAnim> listPlayerStatusAnim = [];
    [Setting] List<PlayerStatusSkin> listPlayerStatusSkin = [];
    [Setting] float speed = 50;
    [Setting] float flashTime = 0.25f;

    public string AnimRun => animRun;

    public string AnimDie => animDie;

    public string AnimDieBomb => animDieBomb;

    public string AnimThrow => animThrow;

    public string AnimFlyStand => animFlyStand;

    public string AnimFlyLie => animFlyLie;

    public string AnimFlyFail => animFlyFail;

    /// <summary>How fast he walks to a point, in world units a second.</summary>
    public float Speed => speed;

    public float FlashTime => flashTime;

    public IReadOnlyList<PlayerStatusAnim> ListPlayerStatusAnim => listPlayerStatusAnim;

    public IReadOnlyList<PlayerStatusSkin> ListPlayerStatusSkin => listPlayerStatusSkin;

    /// <summary>
    /// The first entry for the situation. The data holds one for every situation a level uses; one it lacks is logged
    /// and gives poses that play nothing.
    /// </summary>
    public PlayerStatusAnim GetStatusAnim(EPlayerStatus status)
    {
        if (listPlayerStatusAnim.Find(e => e.Status == status) is { } entry) return entry;
        Log.Error($"The hero's data '{AssetName}' has no poses for {status}.");
        return new PlayerStatusAnim(status, "", [], []);
    }

    /// <summary>The first entry for the look; one the data lacks is logged and leaves the worn skin as it is.</summary>
    public PlayerStatusSkin GetStatusSkin(EPlayerSkinStatus status)
    {
        if (listPlayerStatusSkin.Find(e => e.Status == status) is { } entry) return entry;
        Log.Error($"The hero's data '{AssetName}' has no skin for {status}.");
        return new PlayerStatusSkin(status, "");
    }
}
