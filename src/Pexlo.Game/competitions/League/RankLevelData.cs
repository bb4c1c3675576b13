using Zelvo.Quon.Adapter;

/// <summary>One tier of the league: its badge, its score range (from its minimum up to, not including, its maximum), and its reward, claimed once a week.</summary>
public sealed class RankLevelData : DataAsset
{
    [Setting("name")] string tierName = "";
    [Setting] Picture? frame;
    [Setting] Picture icon = null!;
    [Setting] Picture? tag;
    [Setting] string desc = "";
    [Setting] int scoreMin;
    [Setting] int scoreMax;
    [Setting] RankRewardData rewardData = new();

    /// <summary>The id content gives the tier; it begins the tier's saved key.</summary>
    public string ID => ContentId.Of(this);

    public string Name => tierName;

    public Picture? Frame => frame;

    public Picture Icon => icon;

    public Picture? Tag => tag;

    public string Desc => desc;

    public int ScoreMin => scoreMin;

    public int ScoreMax => scoreMax;

    public RankRewardData RewardData => rewardData;

    public bool IsClaimed { get => PrefsAdapter.GetBool(ID + "_is_claimed", false); set => PrefsAdapter.SetBool(ID + "_is_claimed", value); }

    public void Claim() => IsClaimed = true;

    public void Reset() => IsClaimed = false;
}
