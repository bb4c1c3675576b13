namespace Pexlo.Engine;

/// <summary>Compares places in the tree: scenes in order, then parents before children, then siblings in order.</summary>
static class TreeOrder
{
    public static int Compare(SceneObject a, SceneObject b)
    {
        if (a == b) return 0;
        var pathA = PathOf(a);
        var pathB = PathOf(b);
        for (int i = 0; i < Math.Min(pathA.Count, pathB.Count); i++)
            if (pathA[i] != pathB[i]) return pathA[i].CompareTo(pathB[i]);
        return pathA.Count.CompareTo(pathB.Count);
    }

    static List<int> PathOf(SceneObject obj)
    {
        var path = new List<int>();
        for (var o = obj; o is not null; o = o.Parent) path.Add(o.SiblingIndex);
        if (obj.Scene is { } scene)
        {
            var scenes = scene.Game.Scenes;
            for (int i = 0; i < scenes.Count; i++)
                if (scenes[i] == scene) path.Add(i);
        }
        path.Reverse();
        return path;
    }
}
