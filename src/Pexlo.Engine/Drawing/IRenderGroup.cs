namespace Pexlo.Engine;

/// <summary>
/// A component that gathers everything below its object (and on it) into one item of the drawing order: that item
/// sorts by the group's key, and inside it things sort among themselves. A group may also set the space that the
/// draw matrices below it are in, as a UI canvas does.
/// </summary>
public interface IRenderGroup
{
    SortLayer SortLayer { get; }

    int Order { get; }

    /// <summary>
    /// From the space that the draw matrices below the group are in, to view pixels, given that matrix for the space
    /// the group itself sits in. A group that keeps its parent's space answers <paramref name="outer"/>.
    /// </summary>
    Matrix3x2 SpaceToView(in Matrix3x2 outer);

    /// <summary>Called before the group's contents draw, with the context set to the group's object.</summary>
    void BeginGroup(DrawContext context) { }

    /// <summary>Called after the group's contents draw, with the same context.</summary>
    void EndGroup(DrawContext context) { }
}
