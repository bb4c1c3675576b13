using System.Globalization;

namespace Zelvo.Quon.Data.Skin;

/// <summary>
/// One skin the player can own and wear: its pictures, the ways it is unlocked and its price. Whether it is owned, and
/// how many rewarded adverts were watched toward it, are saved under its id.
/// </summary>
public abstract class SkinData : DataAsset
{
    [Setting] Picture? icon;
    [Setting] Picture? iconUI;
    [Setting] Picture? iconUIDisable;
    [Setting] string description = "";
    [Setting] bool isBuyCoin;
    [Setting] bool isWatchVideo;
    [Setting] bool isDailyReward;
    [Setting] bool isGiftCode;
    [Setting] bool isGitBox;
    [Setting] bool isRandom;
    [Setting] int coin;
    [Setting] string code = "";
    [Setting] bool isManyWatchVideo;
    [Setting] int watchVideoCount = 2;
    // Content names this saveId, as an id there names an asset.
    [Setting("saveId")] string id = "";

    /// <summary>The skin's name in the rig, or for a pin the name of its look.</summary>
    public abstract string GetSkinName();

    public Picture? Icon => icon;

    public Picture? IconUI => iconUI ?? icon;

    public Picture? IconUIDisable => iconUIDisable ?? IconUI;

    public string SkinName => GetSkinName();

    public string Description => description;

    public int Coin => coin;

    public bool IsBuyCoin => isBuyCoin;

    public bool IsWatchVideo => isWatchVideo;

    public bool IsDailyReward => isDailyReward;

    public bool IsGiftCode => isGiftCode;

    public bool IsGiftBox => isGitBox;

    public bool IsRandom => isRandom;

    public string Code => code;

    public bool IsManyWatchVideo => isManyWatchVideo;

    public int WatchVideoCount => watchVideoCount;

    public string ID => id;

    /// <summary>Owned: saved under the id followed by "is_has", as 1 or 0.</summary>
    public bool IsHas
    {
        get => Store.GetInt(id + "is_has", 0) != 0;
        set => Store.SetInt(id + "is_has", value ? 1 : 0);
    }

    /// <summary>Rewarded adverts watched toward this skin.</summary>
    public int WatchCount
    {
        get => Store.GetInt(id + "watch_count", 0);
        set => Store.SetInt(id + "watch_count", value);
    }

    /// <summary>Enough adverts were watched to unlock it.</summary>
    public bool IsCanBySkin => WatchCount >= watchVideoCount;

    /// <summary>Adverts watched of those needed, as the shop shows them: 1/2.</summary>
    public string TextManyWatchVideoCount =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", WatchCount, watchVideoCount);

    static IPreferenceStore Store => Game.Running.Store;

    public override string ToString() => $"{GetType().Name} {id}";
}
