/// <summary>
/// A level object as a node of a graph that something spreads through, from node to node: its role, its linked
/// neighbours and whether the spread has reached it. A node that goes takes its links with it, so that no other
/// node is left linked to it.
/// </summary>
public sealed class Node : Component
{
    // Content names it nodeType, as "type" chooses a subclass there.
    [Setting("nodeType")] NodeType type;
    [Setting] List<Node> neighbours = [];

    /// <summary>The spread has reached this node.</summary>
    [Setting] public bool HadSpread { get; set; }

    public NodeType NodeType => type;

    public bool IsDynamic => type == NodeType.Dynamic;

    public bool IsRootDynamic => type == NodeType.RootDynamic;

    public bool IsStartCurveFixed => type == NodeType.StartCurveFixed;

    public bool IsEndCurveFixed => type == NodeType.EndCurveFixed;

    public bool IsStartNode => type == NodeType.StartNode;

    public bool IsFinishNode => type == NodeType.FinishNode;

    public bool CanSpreadHere => !HadSpread;

    public Vector2 Position => Object.Position;

    public int NeighbourCount => neighbours.Count;

    public IReadOnlyList<Node> Neighbours => neighbours;

    /// <summary>The node a dynamic node hangs from: its first neighbour, or none.</summary>
    public Node? NeighbourOfDynamic => neighbours.Count > 0 ? neighbours[0] : null;

    /// <summary>The neighbours the spread has not reached yet, in order.</summary>
    public Node[] Next() => [.. neighbours.Where(n => !n.HadSpread)];

    /// <summary>Links this node to <paramref name="other"/>, one way, once.</summary>
    public void AddNeighbour(Node other)
    {
        if (!neighbours.Contains(other)) neighbours.Add(other);
    }

    public void RemoveNeighbour(Node other) => neighbours.Remove(other);

    /// <summary>Forgets every neighbour; they keep their own links to this node.</summary>
    public void RemoveAllNeighbour() => neighbours.Clear();

    public void LinkNode(Node other)
    {
        AddNeighbour(other);
        other.AddNeighbour(this);
    }

    public void RemoveLinkWithNode(Node other)
    {
        RemoveNeighbour(other);
        other.RemoveNeighbour(this);
    }

    public bool HadNeighbour(Node other) => neighbours.Contains(other);

    // Unlinking takes each neighbour out of the list, so the walk goes over a copy.
    protected override void Destroyed()
    {
        foreach (var neighbour in neighbours.ToArray()) RemoveLinkWithNode(neighbour);
    }
}
