namespace Pexlo.Engine;

/// <summary>
/// Two colliders that touch or overlap, tracked from the step they meet to the step they part, whatever happens to
/// the solver's fixtures between.
/// </summary>
sealed class ContactPair
{
    public Collider A = null!;
    public Collider B = null!;
    public long Key;
    public bool IsTrigger;

    /// <summary>The last step in which the engine itself found them overlapping (triggers, and pins against walls).</summary>
    public int Seen = -1;

    /// <summary>How many of the solver's contacts between them touch now.</summary>
    public int Touches;

    /// <summary>Enter has been queued, so exit will be.</summary>
    public bool IsReported;

    /// <summary>B's velocity relative to A's when they met, before the solver pushed them apart.</summary>
    public Vector2 ImpactVelocity;

    public bool IsTouching(int step) => Touches > 0 || Seen == step;

    public Collider Other(Collider c) => c == A ? B : A;

    public void Reset()
    {
        A = B = null!;
        Key = 0;
        IsTrigger = false;
        Seen = -1;
        Touches = 0;
        IsReported = false;
        ImpactVelocity = default;
    }
}
