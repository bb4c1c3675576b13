namespace Pexlo.Engine;

/// <summary>
/// Pours pieces into an area when it first comes alive: <see cref="Count"/> copies of a template, placed under it in
/// staggered rows from the bottom of the area up, each nudged a little by the game's dice so that the pile settles
/// unevenly, yet alike for one seed. Rows that do not fit go on above the area, and fall into it.
/// </summary>
public sealed class Pile : Component
{
    Rect area;

    /// <summary>What to pour: a drop of a liquid, a coin, a rock.</summary>
    [Setting(IsMain = true)] public Template Of { get; set; } = null!;

    /// <summary>The area to fill, in the pile's own space: <c>[left, bottom, right, top]</c>.</summary>
    [Setting]
    public float[] Area
    {
        get => [area.X, area.Y, area.X + area.Width, area.Y + area.Height];
        set
        {
            if (value.Length != 4) throw new ArgumentException("an area is four numbers: [left, bottom, right, top]");
            area = Rect.FromMinMax(new Vector2(MathF.Min(value[0], value[2]), MathF.Min(value[1], value[3])),
                new Vector2(MathF.Max(value[0], value[2]), MathF.Max(value[1], value[3])));
        }
    }

    [Setting] public int Count { get; set; } = 10;

    /// <summary>How far each piece may be nudged from its place, as a share of its radius.</summary>
    [Setting] public float Jitter { get; set; } = 0.15f;

    /// <summary>
    /// Heaps the pieces: each row one shorter than the row below, so that coins stand in a mound as they do on a pile
    /// of money. A heap of n pieces wants an area about √(2n) pieces wide; in a narrower one they lie in full rows.
    /// </summary>
    [Setting] public bool Heap { get; set; }

    /// <summary>Degrees either way that each piece may be turned by.</summary>
    [Setting] public float Turn { get; set; }

    /// <summary>The pieces it poured, in the order it placed them.</summary>
    public IReadOnlyList<SceneObject> Pieces => pieces;

    readonly List<SceneObject> pieces = [];

    protected internal override void Create()
    {
        foreach (var place in PileLayout.Places(area, RadiusOf(Of.Prototype), Count, Jitter, Heap))
        {
            var piece = Of.Prototype.Copy();
            piece.LocalPosition = place;
            if (Turn != 0) piece.LocalRotation = Dice.Range(-Turn, Turn);
            piece.SetParent(Object);
            pieces.Add(piece);
        }
    }

    /// <summary>The radius of the circle that holds a piece: its circle's, or the one around its box.</summary>
    static float RadiusOf(SceneObject piece) =>
        piece.GetComponentInChildren<CircleCollider>(includeInactive: true)?.Radius
        ?? (piece.GetComponentInChildren<BoxCollider>(includeInactive: true) is { } box ? box.Size.Length() / 2 + box.EdgeRadius : 0.25f);
}
