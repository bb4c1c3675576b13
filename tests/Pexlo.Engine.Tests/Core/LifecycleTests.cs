/*
 * Checks the life of scene objects and their components: the order of callbacks, activation,
 * delayed destruction, copying and transforms. Most lifecycle tests build a two-level tree of
 * Diary components that write to one shared list, then add it to a scene and step frames. The
 * order of lines in that list is the evidence, so tests clear or skip earlier entries before
 * checking the next stage.
 */
namespace Pexlo.Engine.Tests.Core;

public sealed class LifecycleTests
{
    /// <summary>Writes each step it hears into a shared diary.</summary>
    sealed class Diary : Component
    {
        public List<string> Lines = [];
        public string Label = "";

        void Write(string what) => Lines.Add($"{Label}.{what}");

        protected internal override void Create() => Write("create");
        protected internal override void Enable() => Write("enable");
        protected internal override void Start() => Write("start");
        protected internal override void Update() => Write("update");
        protected internal override void Disable() => Write("disable");
        protected internal override void Destroyed() => Write("destroyed");
    }

    /// <summary>
    /// The tree is built outside a scene, where no callback has run yet, so labels and the shared
    /// list can still be set. If a callback came earlier, its line would go to the component's
    /// private list and be lost to the test.
    /// </summary>
    static (SceneObject root, List<string> lines) TwoLevelTree()
    {
        var lines = new List<string>();
        var root = new SceneObject("root");
        root.AddComponent<Diary>().Label = "a";
        var child = root.AddChild("child");
        child.AddComponent<Diary>().Label = "b";
        foreach (var d in root.GetComponentsInChildren<Diary>(true)) d.Lines = lines;
        return (root, lines);
    }

    /// <summary>
    /// Adding to the scene finishes create and enable for one object before going to its child.
    /// Start waits for the next frame, and there both starts come before the first update.
    /// </summary>
    [Fact]
    public void EveryEnablePrecedesAnyStartAndStartPrecedesUpdate()
    {
        using var test = new TestGame();
        var (root, lines) = TwoLevelTree();

        test.Scene.Add(root);
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable"], lines);

        test.Frames(1);
        Assert.Equal(["a.start", "b.start", "a.update", "b.update"], lines.Skip(4));
    }

    /// <summary>
    /// Destroy only marks the tree: it still receives the frame's updates, and then both disables
    /// come before both destroyed calls. No second start appears after reactivation, because these
    /// components had already started in the earlier frame.
    /// </summary>
    [Fact]
    public void DeactivatingAParentDisablesTheTreeAndDestroyingWaitsForTheFrameEnd()
    {
        using var test = new TestGame();
        var (root, lines) = TwoLevelTree();
        test.Scene.Add(root);
        test.Frames(1);
        lines.Clear();

        root.SetActive(false);
        Assert.Equal(["a.disable", "b.disable"], lines);
        Assert.False(root.Find("child")!.ActiveInHierarchy);
        lines.Clear();

        root.SetActive(true);
        root.Destroy();
        Assert.True(root.IsAlive);
        test.Frames(1);
        Assert.False(root.IsAlive);
        Assert.Equal(["a.enable", "b.enable", "a.update", "b.update", "a.disable", "b.disable", "a.destroyed", "b.destroyed"], lines);
        Assert.Empty(test.Scene.Roots);
    }

    [Fact]
    public void AComponentOnAnInactiveObjectIsCreatedOnlyWhenTheObjectFirstBecomesActive()
    {
        using var test = new TestGame();
        var (root, lines) = TwoLevelTree();
        root.SetActive(false);
        test.Scene.Add(root);
        Assert.Empty(lines);

        root.SetActive(true);
        Assert.Equal(["a.create", "a.enable", "b.create", "b.enable"], lines);
    }

    sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// The thrower is added ahead of the tree, so b.update can only appear if the frame carried on
    /// past the exception.
    /// </summary>
    [Fact]
    public void AComponentThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        var game = new Game();
        using (game.Enter())
        {
            game.ActiveScene.Add("bad").AddComponent<Thrower>();
            var (root, lines) = TwoLevelTree();
            game.ActiveScene.Add(root);
            game.Frame(1 / 60f);
            Assert.Contains("b.update", lines);
        }
        Assert.Contains(game.Problems, p => p.Exception is InvalidOperationException);
    }

    /// <summary>
    /// Target and Friends carry the Setting attribute and Counter does not, yet the copy is
    /// expected to hold all three; only the delegate is dropped.
    /// </summary>
    sealed class Holder : Component
    {
        [Setting] public SceneObject? Target;
        [Setting] public List<Holder> Friends = [];
        public Action? ActionDone;
        public int Counter;
    }

    /// <summary>
    /// A reference to something inside the copied tree must point to its twin in the copy, while
    /// one to outside stays the same object. The Friends list must also be a new list, or adding to
    /// the copy's list would change the source as well. The scale of -1 and 0 checks that mirrored
    /// and flat values survive.
    /// </summary>
    [Fact]
    public void ACopyRemapsInnerReferencesKeepsOuterOnesAndDropsCallbacks()
    {
        var outside = new SceneObject("outside");
        var root = new SceneObject("root") { LocalScale = new Vector2(-1, 0) };
        var holder = root.AddComponent<Holder>();
        var inner = root.AddChild("inner");
        var innerHolder = inner.AddComponent<Holder>();
        holder.Target = inner;
        holder.Friends.Add(innerHolder);
        holder.ActionDone = () => { };
        holder.Counter = 5;
        innerHolder.Target = outside;

        var copy = root.Copy();
        var copied = copy.GetComponent<Holder>()!;

        Assert.Same(copy.Find("inner"), copied.Target);
        Assert.Same(copy.Find("inner")!.GetComponent<Holder>(), copied.Friends.Single());
        Assert.NotSame(holder.Friends, copied.Friends);
        Assert.Same(outside, copy.Find("inner")!.GetComponent<Holder>()!.Target);
        Assert.Null(copied.ActionDone);
        Assert.Equal(5, copied.Counter);
        Assert.Equal(new Vector2(-1, 0), copy.LocalScale);
    }

    /// <summary>
    /// Reading gives x = 2 + (-1 * 1) = 1. Writing runs backwards: for world x 0 the local x is (0
    /// - 2) / -1 = 2, while y passes through unchanged.
    /// </summary>
    [Fact]
    public void WorldTransformsComposeThroughNegativeScale()
    {
        var parent = new SceneObject { LocalPosition = new Vector2(2, 0), LocalScale = new Vector2(-1, 1) };
        var child = parent.AddChild("c");
        child.LocalPosition = new Vector2(1, 0);
        Assert.Equal(new Vector2(1, 0), child.Position, new VectorComparer());

        child.Position = new Vector2(0, 3);
        Assert.Equal(new Vector2(2, 3), child.LocalPosition, new VectorComparer());
    }
}

sealed class VectorComparer : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

    /// <summary>
    /// Vectors that count as equal must share a hash code. Nearness within a tolerance allows no
    /// useful hash, so a constant keeps that rule at the cost of slow lookups in large sets.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
