using System.Globalization;
using Zelvo.Quon.Adapter;

/// <summary>
/// One decor: a picture cut into pieces that levels carry, whole once every piece is owned, and then upgraded level
/// by level with coins.
/// </summary>
public sealed class CollectionData : DataAsset
{
    [Setting] string decorName = "";
    [Setting] Picture? decorOld;
    [Setting] Picture decorView = null!;
    [Setting] Picture? icon;
    [Setting] List<Puzzle> puzzles = [];
    [Setting] List<UpgradeDecorData> upgrades = [];
    [Setting] List<RewardItemData> listReward = [];

    public string DecorName => decorName;

    /// <summary>The id content gives the decor; it begins the decor's saved keys.</summary>
    public string ID => ContentId.Of(this);

    public Picture? DecorOld => decorOld;

    /// <summary>The finished picture.</summary>
    public Picture DecorView => decorView;

    public Picture? Icon => icon;

    public IReadOnlyList<Puzzle> Puzzles => puzzles;

    public IReadOnlyList<UpgradeDecorData> Upgrades => upgrades;

    /// <summary>Granted when the decor is completed; its first line's count is what the close-up shows.</summary>
    public IReadOnlyList<RewardItemData> ListReward => listReward;

    public int PuzzleCount => puzzles.Count(p => p.IsHas);

    public int PuzzleCountMax => puzzles.Count;

    public bool IsFull => PuzzleCount == PuzzleCountMax;

    /// <summary>The pieces still to win, in their order.</summary>
    public List<Puzzle> GetPuzzleNotHas() => puzzles.Where(p => !p.IsHas).ToList();

    /// <summary>A piece still to win, drawn evenly; a whole decor answers an empty piece.</summary>
    public Puzzle GetRandom()
    {
        var missing = GetPuzzleNotHas();
        return missing.Count == 0 ? new Puzzle() : missing[Dice.Range(0, missing.Count)];
    }

    /// <summary>
    /// The reward for finishing the decor has been granted. Finishing is saved as the last piece is won and the reward
    /// is granted by a later press, so a finished decor whose reward is not yet granted is owed it.
    /// </summary>
    public bool IsRewardClaimed
    {
        get => PrefsAdapter.GetBool(ID + "-reward_claimed", false);
        set => PrefsAdapter.SetBool(ID + "-reward_claimed", value);
    }

    public void UnlockAllPuzzle()
    {
        foreach (var puzzle in puzzles) puzzle.IsHas = true;
    }

    public int LevelMax => upgrades.Count - 1;

    /// <summary>The upgrade level reached; a saved level past the decor's levels (they were cut) reads as the last.</summary>
    public int Level
    {
        get => Math.Clamp(PrefsAdapter.GetInt(ID + "-level", 0), 0, Math.Max(LevelMax, 0));
        set => PrefsAdapter.SetInt(ID + "-level", value);
    }

    /// <summary>The level whose look is worn once the last level is reached.</summary>
    public int LevelCurrent
    {
        get => Math.Clamp(PrefsAdapter.GetInt(ID + "-level_current", LevelMax), 0, Math.Max(LevelMax, 0));
        set => PrefsAdapter.SetInt(ID + "-level_current", value);
    }

    public bool IsMax => Level == LevelMax;

    public UpgradeDecorData? UpgradeDecorDataCurrent => Upgrade(Level < LevelMax ? Level : LevelCurrent);

    /// <summary>The level the next upgrade buys; none at the last level.</summary>
    public UpgradeDecorData? UpgradeDecorDataNext => Upgrade(Level + 1);

    public void UpgradeLevel()
    {
        Level++;
        LevelCurrent = Level;
    }

    /// <summary>The decor has been shown at the level it has now.</summary>
    public bool IsSHowed
    {
        get => PrefsAdapter.GetBool(ShowedKey, false);
        set => PrefsAdapter.SetBool(ShowedKey, value);
    }

    string ShowedKey => ID + "-showed" + Level.ToString(CultureInfo.InvariantCulture);

    UpgradeDecorData? Upgrade(int index) => index >= 0 && index < upgrades.Count ? upgrades[index] : null;
}
