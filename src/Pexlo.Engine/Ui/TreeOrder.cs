namespace Pexlo.Engine;

/// <summary>Compares places in the tree: scenes in order, then parents before children, then siblings in order.</summary>
static class TreeOrder
{
    // Walks up from both to where their paths part, rather than building the paths: the pointer sorts canvases
    // this way on every frame it moves.
    public static int Compare(SceneObject a, SceneObject b)
    {
        if (a == b) return 0;
        int byScene = SceneIndex(a).CompareTo(SceneIndex(b));
        if (byScene != 0) return byScene;

        int depthA = Depth(a), depthB = Depth(b);
        var upA = a;
        var upB = b;
        for (; depthA > depthB; depthA--) upA = upA.Parent!;
        for (; depthB > depthA; depthB--) upB = upB.Parent!;
        // One lies below the other: the parent comes first.
        if (upA == upB) return Depth(a).CompareTo(Depth(b));
        while (upA.Parent != upB.Parent)
        {
            upA = upA.Parent!;
            upB = upB.Parent!;
        }
        return upA.SiblingIndex.CompareTo(upB.SiblingIndex);
    }

    static int Depth(SceneObject obj)
    {
        int depth = 0;
        for (var o = obj.Parent; o is not null; o = o.Parent) depth++;
        return depth;
    }

    static int SceneIndex(SceneObject obj)
    {
        if (obj.Scene is not { } scene) return -1;
        var scenes = scene.Game.Scenes;
        for (int i = 0; i < scenes.Count; i++)
            if (scenes[i] == scene) return i;
        return -1;
    }
}
