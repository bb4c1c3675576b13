namespace Pexlo.Engine;

/// <summary>
/// Draws everything below its object as one thing, so that a character made of many parts sorts as a whole against
/// the rest of the scene.
/// </summary>
public sealed class SortingGroup : Component, IRenderGroup
{
    [Setting] public SortLayer SortLayer { get; set; }

    [Setting] public int Order { get; set; }

    public Matrix3x2 SpaceToView(in Matrix3x2 outer) => outer;
}
