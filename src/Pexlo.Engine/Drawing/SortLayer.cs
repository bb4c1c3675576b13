namespace Pexlo.Engine;

/// <summary>The bands that things draw in, back to front; within a band, by order and then by place in the tree.</summary>
public enum SortLayer
{
    World,
    Ui,
    Overlay,
}
