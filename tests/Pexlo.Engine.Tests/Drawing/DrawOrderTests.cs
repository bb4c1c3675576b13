/*
 * Checks the order in which renderers draw, how groups change that order or the space below them,
 * and what hidden or throwing renderers do to a frame. Probe adds its name to a list when drawn,
 * and the Draw helper hands the probes one list, shoots a frame and returns the names in order.
 * The picture itself is thrown away; the names and the ViewBounds left by the draw are what is
 * checked.
 */
namespace Pexlo.Engine.Tests;

public sealed class DrawOrderTests
{
    /// <summary>Notes its name when drawn.</summary>
    sealed class Probe : Renderer
    {
        /// <summary>
        /// Must be set before a frame is drawn, either by the Draw helper or by the test itself.
        /// </summary>
        public List<string> Drawn = null!;

        public override Rect LocalBounds => new(-0.5f, -0.5f, 1, 1);

        protected internal override void Draw(DrawContext context) => Drawn.Add(Name);
    }

    static List<string> Draw(TestGame test)
    {
        var drawn = new List<string>();
        foreach (var probe in test.Game.FindObjectsOfType<Probe>()) probe.Drawn = drawn;
        DrawFixture.Shoot(test.Game).Dispose();
        return drawn;
    }

    static Probe Add(SceneObject obj, SortLayer layer = SortLayer.World, int order = 0)
    {
        var probe = obj.AddComponent<Probe>();
        probe.SortLayer = layer;
        probe.Order = order;
        return probe;
    }

    /// <summary>
    /// The band outranks the order: World at 100 still draws before Ui at -100. Where band and
    /// order are both equal, as with b and d in the last case, the place in the scene decides.
    /// </summary>
    [Theory]
    [InlineData("a:World:0 b:World:0 c:World:0", "a b c")]
    [InlineData("a:World:5 b:World:0 c:World:-1", "c b a")]
    [InlineData("a:Overlay:0 b:Ui:-100 c:World:100", "c b a")]
    [InlineData("a:Ui:1 b:World:1 c:Ui:0 d:World:1", "b d c a")]
    public void ThingsDrawByBandThenOrderThenPlaceInTheTree(string objects, string expected)
    {
        using var test = new TestGame();
        foreach (var entry in objects.Split(' '))
        {
            var parts = entry.Split(':');
            Add(test.Scene.Add(parts[0]), Enum.Parse<SortLayer>(parts[1]), int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture));
        }

        Assert.Equal(expected, string.Join(' ', Draw(test)));
    }

    /// <summary>
    /// The orders 100 and -100 count only inside hero, which sorts as one thing at 5. Hence cape
    /// does not draw after front at 10, and middle, also at 5, follows the whole group because it
    /// was added later.
    /// </summary>
    [Fact]
    public void AGroupDrawsItsContentsTogetherWhereItSorts()
    {
        using var test = new TestGame();
        Add(test.Scene.Add("back"), order: 0);
        var hero = test.Scene.Add("hero");
        hero.AddComponent<SortingGroup>().Order = 5;
        Add(hero.AddChild("cape"), order: 100);
        Add(hero.AddChild("body"), order: -100);
        Add(test.Scene.Add("front"), order: 10);
        Add(test.Scene.Add("middle"), order: 5);

        Assert.Equal("back body cape middle front", string.Join(' ', Draw(test)));
    }

    /// <summary>A space of view pixels, y up from the view's lower left, as a screen canvas makes.</summary>
    sealed class PixelSpace : Component, IRenderGroup
    {
        public SortLayer SortLayer => SortLayer.Ui;

        public int Order => 0;

        /// <summary>
        /// The outer matrix is left out on purpose of a fixed space: y becomes the view's height
        /// minus y, and x stays. Scaling must come before the translation, or the height would be
        /// flipped too.
        /// </summary>
        public Matrix3x2 SpaceToView(in Matrix3x2 outer) => Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, View.Height);
    }

    [Fact]
    public void AGroupCanSetTheSpaceOfWhatIsBelowIt()
    {
        using var test = new TestGame();
        var canvas = test.Scene.Add("canvas");
        canvas.AddComponent<PixelSpace>();
        var inWorld = test.Scene.AddSprite(DrawFixture.Box(50, 50), new Vector2(1, 1));
        var onCanvas = test.Scene.AddSprite(DrawFixture.Box(50, 50), new Vector2(100, 100));
        // The canvas sits at the origin without scale, so the sprite's position reads the same
        // under its new parent.
        onCanvas.Object.SetParent(canvas);
        onCanvas.Size = new Vector2(50, 50);

        DrawFixture.Shoot(test.Game).Dispose();

        // In the world, (1, 1) lies at 540 + 100 and 960 - 100, and half of the 50 pixel box is
        // taken off to give 615 and 835. On the canvas, (100, 100) lies at 100 and 1920 - 100,
        // which gives 75 and 1795.
        Assert.Equal(new Rect(615, 835, 50, 50), inWorld.ViewBounds);
        Assert.Equal(new Rect(75, 1795, 50, 50), onCanvas.ViewBounds);
    }

    [Fact]
    public void HiddenThingsAreNotDrawnAndLoseTheirBounds()
    {
        using var test = new TestGame();
        var shown = Add(test.Scene.Add("shown"));
        var off = Add(test.Scene.Add("off"));
        var parent = test.Scene.Add("parent");
        var under = Add(parent.AddChild("under"));
        var faded = Add(test.Scene.Add("faded"));
        // This first draw gives the renderers bounds; otherwise the later checks for default would
        // hold even if nothing had been reset.
        Draw(test);
        Assert.NotEqual(default, under.ViewBounds);

        off.Enabled = false;
        parent.SetActive(false);
        faded.Object.Opacity = 0;

        Assert.Equal(["shown"], Draw(test));
        Assert.Equal(default, under.ViewBounds);
        Assert.Equal(default, off.ViewBounds);
        Assert.NotEqual(default, shown.ViewBounds);
    }

    sealed class Faulty : Renderer
    {
        public override Rect LocalBounds => new(-1, -1, 2, 2);

        protected internal override void Draw(DrawContext context) => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void ARendererThatThrowsIsLoggedAndTheRestStillDraw()
    {
        using var game = new Game();
        using var entered = game.Enter();
        game.ActiveScene.Add("faulty").AddComponent<Faulty>();
        var drawn = new List<string>();
        var after = game.ActiveScene.Add("after").AddComponent<Probe>();
        after.Drawn = drawn;

        DrawFixture.Shoot(game).Dispose();

        Assert.Equal(["after"], drawn);
        Assert.Contains(game.Problems, p => p.Exception?.Message == "broken");
    }
}
