/*
 * Checks the links between nodes and the spread that travels over them, on a small scene of one
 * hub, three linked pipes and a loose node. Each test builds its own playfield, since linking,
 * destroying and marking nodes change the scene.
 */
namespace Zelvo.Quon.Tests.level.Nodes;

public sealed class NodeTests
{
    // A hub linked both ways to three pipes, as a level writes it, and a loose node.
    const string Scene = """
        children:
          - { id: hub, Node: { nodeType: StartNode, neighbours: [left, right, down] } }
          - { id: left, Node: { neighbours: [hub] } }
          - { id: right, Node: { neighbours: [hub] } }
          - { id: down, Node: { nodeType: FinishNode, neighbours: [hub] } }
          - { id: loose, Node: {} }
        """;

    [Fact]
    public void ANodeThatGoesLeavesNoNeighbourLinkedToIt()
    {
        using var field = new Playfield(Scene);
        var hub = field.Find<Node>("hub");
        var others = new[] { "left", "right", "down" }.Select(field.Find<Node>).ToArray();
        Assert.True(hub.IsStartNode && others[2].IsFinishNode);

        // Only the hub goes; each pipe had it as sole neighbour, so their counts must drop from 1
        // to 0.
        hub.Object.Destroy();
        field.Frames();

        Assert.All(others, n => Assert.Equal(0, n.NeighbourCount));
    }

    [Fact]
    public void LinkingTwiceLeavesOneLinkOnEachSide()
    {
        using var field = new Playfield(Scene);
        var hub = field.Find<Node>("hub");
        var loose = field.Find<Node>("loose");

        NodeUtility.LinkNodes(hub, loose);
        hub.LinkNode(loose);
        // The hub starts with three links and the loose node with none, so the repeated link must
        // add nothing.
        Assert.Equal((4, 1), (hub.NeighbourCount, loose.NeighbourCount));

        // The arguments are swapped from the linking call: either order must clear both sides.
        NodeUtility.UnlinkNodes(loose, hub);
        Assert.False(hub.HadNeighbour(loose) || loose.HadNeighbour(hub));
    }

    [Fact]
    public void TheSpreadGoesOnOnlyToNodesItHasNotReached()
    {
        using var field = new Playfield(Scene);
        var hub = field.Find<Node>("hub");
        field.Find<Node>("right").HadSpread = true;
        Assert.Equal(["left", "down"], hub.Next().Select(n => n.Name));

        foreach (var node in hub.Next()) node.HadSpread = true;
        Assert.Empty(hub.Next());
    }
}
