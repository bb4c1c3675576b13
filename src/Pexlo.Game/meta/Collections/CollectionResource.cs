using Zelvo.Quon;
using Zelvo.Quon.Data;

/// <summary>
/// The puzzle-piece collections. One collection is current; levels carry pieces of its decors, drawn two decors at
/// a time, and once it is complete the game moves on to one that is not. Everything the player has won is saved;
/// the catalogue itself is read once.
/// </summary>
public sealed class CollectionResource : ResourceObject<CollectionResource>
{
    [Setting] List<CollectionSource> sources = [];

    public IReadOnlyList<CollectionSource> Sources => sources;

    /// <summary>The collection whose id is saved as current, else the first.</summary>
    public CollectionSource SourceCurrent => GetSourceCurrent();

    public CollectionSource GetSourceCurrent() =>
        sources.FirstOrDefault(s => s.ID == GameData.IDCollectionCurrent) ?? sources[0];

    public IReadOnlyList<CollectionData> collectionDatas => SourceCurrent.CollectionDatas;

    /// <summary>Some piece of some collection is still to be won.</summary>
    public bool IsHavePuzzle => sources.Any(s => s.PuzzleHaveCount < s.TotalPuzzle);

    /// <summary>At launch: a first run makes the first collection current; later runs move on from a complete one.</summary>
    public void Init()
    {
        if (GameData.IDCollectionCurrent.Length == 0)
        {
            SetCurrent(sources[0]);
            sources[0].IsUnlock = true;
        }
        else CheckNewCollection();
    }

    /// <summary>
    /// Moves on from a complete collection to one drawn from those still incomplete, wherever they stand in the list,
    /// so that no collection is left unwinnable; with every collection complete, to the next one in order, if any.
    /// </summary>
    public void CheckNewCollection()
    {
        var current = SourceCurrent;
        if (current.PuzzleHaveCount < current.TotalPuzzle) return;

        var incomplete = sources.Where(s => s.PuzzleHaveCount < s.TotalPuzzle).ToList();
        if (incomplete.Count > 0)
        {
            SetCurrent(incomplete[Dice.Range(0, incomplete.Count)]);
            return;
        }
        int next = sources.IndexOf(current) + 1;
        if (next < sources.Count) SetCurrent(sources[next]);
    }

    /// <summary>
    /// The decors that levels take pieces from: a current one and, when another is incomplete, an other one, drawn
    /// once and kept, across launches, until the current decor is whole. A saved draw that no longer names a decor
    /// of the current collection (the catalogue changed) is drawn again.
    /// </summary>
    public List<CollectionData> GetRandom()
    {
        var decors = collectionDatas;
        if (GameData.RandomCollectionIndexCurrent != -1 && !IsDecorIndex(GameData.RandomCollectionIndexCurrent)) ClearDraw();
        if (GameData.RandomCollectionIndexOther != -1 && !IsDecorIndex(GameData.RandomCollectionIndexOther))
            GameData.RandomCollectionIndexOther = -1;

        if (GameData.RandomCollectionIndexCurrent == -1)
        {
            var open = Enumerable.Range(0, decors.Count).Where(i => !decors[i].IsFull).ToList();
            if (open.Count > 0)
            {
                int pick = Dice.Range(0, open.Count);
                GameData.RandomCollectionIndexCurrent = open[pick];
                open.RemoveAt(pick);
                if (open.Count > 0) GameData.RandomCollectionIndexOther = open[Dice.Range(0, open.Count)];
            }
        }

        var drawn = new List<CollectionData>(2);
        if (GetCollectionByIndex(GameData.RandomCollectionIndexCurrent) is { } current) drawn.Add(current);
        if (GetCollectionByIndex(GameData.RandomCollectionIndexOther) is { } other) drawn.Add(other);
        return drawn;
    }

    /// <summary>
    /// The piece a level that can carry one is given, or none when nothing is left to win in the draw. The other decor
    /// comes with a chance of one in one more than the pieces the current decor lacks, and at most once a draw: it is
    /// spent as soon as it is chosen, before the level is played.
    /// </summary>
    public PuzzlePick? PickLevelPuzzle()
    {
        if (GetRandom().Count == 0) return null;
        var current = GetCollectionByIndex(GameData.RandomCollectionIndexCurrent)!;
        var decor = current;
        if (GameData.RandomCollectionIndexOther != -1)
        {
            int missing = current.GetPuzzleNotHas().Count;
            if (Dice.Range(0, missing + 1) == missing)
            {
                decor = GetCollectionByIndex(GameData.RandomCollectionIndexOther)!;
                GameData.RandomCollectionIndexOther = -1;
            }
        }
        return new PuzzlePick(decor.GetRandom(), decor, current);
    }

    /// <summary>A won level owns its piece; once the draw's current decor is whole, the next level draws anew.</summary>
    public static void WinLevelPuzzle(PuzzlePick pick)
    {
        pick.Puzzle.IsHas = true;
        if (pick.DecorCurrent.IsFull) ClearDraw();
    }

    /// <summary>The decor at a position of the current collection; none for -1 or any position it does not have.</summary>
    public CollectionData? GetCollectionByIndex(int index) => IsDecorIndex(index) ? collectionDatas[index] : null;

    public CollectionData GetCollectionByID(string id) => collectionDatas.FirstOrDefault(d => d.ID == id) ?? collectionDatas[0];

    /// <summary>Some whole decor of the current collection can be upgraded with the coins the player has.</summary>
    public bool CanUpgrade => collectionDatas.Any(d =>
        d.IsFull && d.Level != d.LevelMax && d.UpgradeDecorDataNext is { } next && GameData.CoinCurrent >= next.Price);

    /// <summary>A developer's shortcut: completes the current collection and moves on.</summary>
    public void UnlockAllPuzzle()
    {
        ClearDraw();
        foreach (var decor in collectionDatas) decor.UnlockAllPuzzle();
        CheckNewCollection();
    }

    /// <summary>A developer's shortcut: completes, shows and upgrades everything, and makes the last collection current.</summary>
    public void UnlockAllRoom()
    {
        ClearDraw();
        foreach (var source in sources)
        {
            source.IsUnlock = source.IsShowed = source.IsShowedCutScene = true;
            foreach (var decor in source.CollectionDatas)
            {
                decor.UnlockAllPuzzle();
                if (decor.Level == 0) decor.UpgradeLevel();
                decor.IsSHowed = true;
            }
        }
        SetCurrent(sources[^1]);
    }

    static void ClearDraw()
    {
        GameData.RandomCollectionIndexCurrent = -1;
        GameData.RandomCollectionIndexOther = -1;
    }

    static void SetCurrent(CollectionSource source)
    {
        GameData.IDCollectionCurrent = source.ID;
        GameData.IDCollectionSellectCurrent = source.ID;
    }

    bool IsDecorIndex(int index) => index >= 0 && index < collectionDatas.Count;
}
