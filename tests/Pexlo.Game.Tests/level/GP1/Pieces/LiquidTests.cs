/*
 * Checks how water, lava, ice, mud and coal pieces react when they meet. Two tests leave the
 * pieces apart and call the sensor handler directly, so the outcome does not hang on physics. The
 * third pours a pile of water on a pile of lava and lets the simulation find the meetings. What a
 * reaction makes is read from the static GameDataCache.ListLiquidCache, which must be emptied
 * before the reaction because it outlives a single playfield.
 */
using Zelvo.Quon.Data;
using static Zelvo.Quon.Tests.level.GP1.Pieces.PiecesField;

namespace Zelvo.Quon.Tests.level.GP1.Pieces;

public sealed class LiquidTests
{
    /// <summary>Two pieces floating apart, at (-2, 0) and (2, 1), so that they touch only when a test says so.</summary>
    static Playfield Apart(string a, string b) => Open($$"""
              - { use: {{a}}, id: a, at: [-2, 0], Body: { gravityScale: 0 } }
              - { use: {{b}}, id: b, at: [2, 1], Body: { gravityScale: 0 } }
            """);

    /// <summary>
    /// The Liquider is searched for on the piece and below it, and has to exist; a piece without
    /// one fails at its first use.
    /// </summary>
    static Liquider Part(Playfield field, string piece) => field.Named(piece).GetComponentInChildren<Liquider>()!;

    /// <summary>
    /// Each row gives the two pieces, whether each disappears, and the type of the one piece made,
    /// or null when nothing reacts.
    /// </summary>
    [Theory]
    [InlineData("pieces/water", "pieces/lava", true, true, EObjectType.OBJECT_ROCK)]
    [InlineData("pieces/water", "pieces/ember", true, true, EObjectType.OBJECT_COAL_BLACK)] // put out, and gone as steam
    [InlineData("pieces/water", "pieces/dirt", true, false, EObjectType.OBJECT_DIRTY)] // spoilt to mud
    [InlineData("pieces/mud", "pieces/water", false, true, EObjectType.OBJECT_DIRTY)] // and that mud spoils the next
    [InlineData("pieces/ice", "pieces/lava", true, false, EObjectType.OBJECT_WATER)] // melted
    [InlineData("pieces/ember", "pieces/ice", false, true, EObjectType.OBJECT_WATER)]
    [InlineData("pieces/water", "pieces/water", false, false, null)] // one kind never reacts with itself
    [InlineData("pieces/lava", "pieces/ember", false, false, null)] // nor do kinds no reaction names
    public void TwoPiecesReactOnceOnBothSidesAndLeaveWhatTheyMakeHalfwayBetween(string a, string b, bool aGoes, bool bGoes, EObjectType? made)
    {
        // Each notices the other, as both their sensors do when they meet, in either order; and then they meet again.
        foreach (bool aFirst in new[] { true, false })
        {
            // A new playfield for each order, since the first pass may already have used up the
            // pieces.
            using var field = Apart(a, b);
            var (partA, partB) = (Part(field, "a"), Part(field, "b"));
            var (pieceA, pieceB) = (partA.ObjParent!.Object, partB.ObjParent!.Object);
            // Worked out before the meeting from (-2, 0) and (2, 1), which gives (0, 0.5). No
            // frame runs in between, so the new piece can be compared with it exactly.
            var halfway = (pieceA.Position + pieceB.Position) / 2;
            GameDataCache.ListLiquidCache.Clear();

            for (int meeting = 0; meeting < 2; meeting++)
            {
                var (first, second) = aFirst ? (partA, partB) : (partB, partA);
                first.OnTrigerEnterEvent(second.Collisider!.Col2D!);
                second.OnTrigerEnterEvent(first.Collisider!.Col2D!);
            }

            Assert.Equal((!aGoes, !bGoes), (pieceA.ActiveSelf, pieceB.ActiveSelf));
            var spawned = GameDataCache.ListLiquidCache;
            // Four notifications are sent in each order, two per meeting, yet the list must hold
            // exactly one piece, or none where made is null.
            Assert.Equal(made is null ? [] : [made.Value], spawned.Select(o => o.GetComponent<ObjectSpawn>()!.ObjectType));
            foreach (var piece in spawned) Assert.Equal(halfway, piece.Position);
        }
    }

    [Fact]
    public void WaterPouredOnLavaMakesOneRockForEachPairThatMeets()
    {
        using var field = PiecesField.Box("""
              - { use: pieces/pile, id: lava, of: pieces/lava, area: [-3.9, -7, 3.9, -6], count: 60 }
              - { use: pieces/pile, id: water, of: pieces/water, area: [-2, -3, 2, -1], count: 40 }
            """);
        GameDataCache.ListLiquidCache.Clear();

        field.Run(3);

        // Used-up pieces stay in the pile's list but are switched off, so counting the inactive
        // ones tells how many reacted.
        int Gone(string pile) => field.Find<Pile>(pile).Pieces.Count(p => !p.ActiveSelf);
        int rocks = GameDataCache.ListLiquidCache.Count(o => o.GetComponent<Rock>() is not null);
        // Each rock takes one water and one lava, so 40 waters allow at most 40 rocks. The lower
        // bound only asks that a fair number met, as the exact count depends on how they fall.
        Assert.InRange(rocks, 5, 40);
        Assert.Equal((rocks, rocks), (Gone("water"), Gone("lava")));
    }

    [Theory]
    [InlineData(false, 0, 1)] // put out before it arrived: lost
    [InlineData(true, 1, 0)] // already counted: stays counted
    public void ABurningCoalPutOutIsLostUnlessItWasCountedFirst(bool countedFirst, int completes, int losses)
    {
        using var field = Apart("targets/ember", "pieces/water");
        var coal = field.Find<TargetGP1>("a");
        coal.Init();
        int c = 0, l = 0;
        coal.ActionComplete += () => c++;
        coal.ActionUncomplete += () => l++;
        // Completing the coal before the water reaches it is the only difference between the two
        // rows; it is put out and gone in both.
        if (countedFirst) coal.Complete();

        var (water, burning) = (Part(field, "b"), Part(field, "a"));
        water.OnTrigerEnterEvent(burning.Collisider!.Col2D!);

        Assert.False(coal.Object.ActiveSelf);
        Assert.Equal((completes, losses), (c, l));
    }
}
