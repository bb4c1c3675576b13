/// <summary>Links and unlinks two nodes both ways.</summary>
public static class NodeUtility
{
    public static void LinkNodes(Node a, Node b) => a.LinkNode(b);

    public static void UnlinkNodes(Node a, Node b) => a.RemoveLinkWithNode(b);
}
