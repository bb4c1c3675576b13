/*
 * Checks how separate Drop components are gathered by look into Liquid masses and what those
 * masses draw. Tests set up a Stage, add drops with a Look, then call Shoot and read pixels at
 * world positions through At and Edge. Rim, body and background use clearly different colours, so
 * one pixel tells which part of the mass lies there. Some tests also read the Mass of a drop or
 * count the Liquid roots in the scene.
 */
using SkiaSharp;

namespace Pexlo.Engine.Tests.Drawing;

/// <summary>Drops drawn as their mass, shot at the view's full size: one device pixel is a hundredth of a unit.</summary>
public sealed class LiquidTests
{
    const string Rim = "#FF0000", Body = "#0000FF", Back = "#000000";

    /// <summary>
    /// Gives a new object on each call, which lets a test compare equal looks with one shared look.
    /// Surface and Fill have the same colour, so a pixel under the rim reads as body at any depth,
    /// and Ripple is zero to keep edges at steady heights.
    /// </summary>
    static LiquidLook Look(string rim = Rim) => new()
    {
        Rim = Color.Parse(rim),
        Surface = Color.Parse(Body),
        Fill = Color.Parse(Body),
        RimWidth = 0.1f,
        Ripple = 0,
    };

    static TestGame Stage()
    {
        var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Parse(Back);
        return test;
    }

    /// <summary>
    /// The look and radius are set before the object joins the scene, since joining is what
    /// triggers the component's create and enable.
    /// </summary>
    static Drop AddDrop(TestGame test, LiquidLook look, Vector2 at, float radius = 0.15f)
    {
        var obj = new SceneObject("water") { LocalPosition = at };
        var drop = obj.AddComponent<Drop>();
        drop.Look = look;
        drop.Radius = radius;
        test.Scene.Add(obj);
        return drop;
    }

    static SKBitmap Shoot(TestGame test)
    {
        // Runs a frame first, so that drops added, switched off or given another look since the
        // last one are updated before the drawing.
        test.Frames(1);
        return DrawFixture.Shoot(test.Game, (int)View.Width, (int)View.Height);
    }

    /// <summary>
    /// Holds only for a camera at the origin with its default size. World y points up and rows
    /// count down, so (-0.15, 1) is pixel (525, 860). Rounding keeps float error from slipping to
    /// the pixel beside it.
    /// </summary>
    static SKColor At(SKBitmap shot, float x, float y) => shot.GetPixel((int)MathF.Round(540 + x * 100), (int)MathF.Round(960 - y * 100));

    [Fact]
    public void ARowOfDropsIsOneMassWithItsRimAlongTheTopOnly()
    {
        using var test = Stage();
        var look = Look();
        for (int i = -2; i <= 2; i++) AddDrop(test, look, new Vector2(i * 0.3f, 0));

        using var shot = Shoot(test);

        foreach (float x in new[] { 0f, -0.15f })
        {
            // Where two drops meet the mass is no thinner than over a drop: x = -0.15 is where their circles touch.
            float top = Edge(shot, x, fromAbove: true), bottom = Edge(shot, x, fromAbove: false);
            // The drops' circles reach only 0.15 and have no height where they touch, so an edge
            // beyond 0.2 at both columns shows a joined mass.
            Assert.InRange(top, 0.2f, 0.5f);
            Assert.InRange(bottom, -0.5f, -0.2f);
            // The rim is 0.1 wide: 0.04 inside the edge falls within it and 0.16 falls past it.
            // The same 0.04 at the bottom would hit a rim if one ran there.
            Assert.True(At(shot, x, top - 0.04f).IsNear(Rim), $"the rim along the top at {x}");
            Assert.True(At(shot, x, top - 0.16f).IsNear(Body), $"the body below the rim at {x}");
            Assert.True(At(shot, x, bottom + 0.04f).IsNear(Body), $"no rim along the bottom at {x}");
        }
    }

    /// <summary>
    /// The height of the mass's top or bottom edge in a column, found from above or below: the first pixel that is
    /// not the background, or that is <paramref name="colour"/>.
    /// </summary>
    static float Edge(SKBitmap shot, float x, bool fromAbove, string? colour = null)
    {
        for (int step = 0; step < 200; step++)
        {
            float y = fromAbove ? 1 - step * 0.01f : -1 + step * 0.01f;
            var pixel = At(shot, x, y);
            if (colour is null ? !pixel.IsNear(Back) : pixel.IsNear(colour)) return y;
        }
        // Reached when nothing in the column between about -1 and 1 matches. NaN sorts below other
        // numbers, so a range check on it fails.
        return float.NaN;
    }

    /// <summary>
    /// The 28 drops stand about 0.22 apart on a circle of radius 1, less than their diameter of
    /// 0.3, so the ring is closed while its centre is far from them.
    /// </summary>
    [Fact]
    public void AHoleInTheMassStaysOpen()
    {
        using var test = Stage();
        var look = Look();
        for (int i = 0; i < 28; i++)
        {
            float turn = i * MathF.Tau / 28;
            AddDrop(test, look, new Vector2(MathF.Cos(turn), MathF.Sin(turn)));
        }

        using var shot = Shoot(test);

        Assert.True(At(shot, 0, 0).IsNear(Back));
        Assert.True(At(shot, 0, -1).IsNear(Body), "the ring's bottom");
    }

    /// <summary>
    /// The drops lie 4 units apart, so sharing a mass depends on the look's values and not on
    /// nearness or on being the same object.
    /// </summary>
    [Theory]
    [InlineData("same", 1)]
    [InlineData("alike", 1)]
    [InlineData("other", 2)]
    public void DropsWhoseLooksAreAlikeShareOneMass(string second, int masses)
    {
        using var test = Stage();
        var look = Look();
        AddDrop(test, look, new Vector2(-2, 0));
        AddDrop(test, second switch { "same" => look, "alike" => Look(), _ => Look("#00FF00") }, new Vector2(2, 0));

        test.Frames(1);

        Assert.Equal(masses, test.Scene.Roots.Count(r => r.GetComponent<Liquid>() is not null));
    }

    [Fact]
    public void DropsThatLeaveAreNoLongerDrawnAndTheRestStay()
    {
        using var test = Stage();
        var look = Look();
        var drops = new[] { -2f, 0f, 2f }.Select(x => AddDrop(test, look, new Vector2(x, 0))).ToArray();

        // The first leaves, and the last takes its place in the mass; then that one leaves too.
        drops[0].Object.SetActive(false);
        drops[2].Object.SetActive(false);
        using var shot = Shoot(test);

        Assert.Equal([drops[1]], drops[1].Mass!.Drops);
        Assert.True(At(shot, -2, 0).IsNear(Back));
        Assert.True(At(shot, 0, 0).IsNear(Body));
        Assert.True(At(shot, 2, 0).IsNear(Back));
    }

    [Fact]
    public void ADropGivenAnotherLookMovesToItsMass()
    {
        using var test = Stage();
        var water = Look();
        var mud = Look("#00FF00");
        var drops = new[] { -1f, 1f }.Select(x => AddDrop(test, water, new Vector2(x, 0))).ToArray();

        // The drop already belongs to the scene here, so the change must take it out of the
        // water's list as well as put it in the mud's.
        drops[1].Look = mud;
        using var shot = Shoot(test);

        Assert.Equal([drops[0]], drops[0].Mass!.Drops);
        Assert.Equal([drops[1]], drops[1].Mass!.Drops);
        Assert.True(At(shot, 1, Edge(shot, 1, fromAbove: true) - 0.04f).IsNear("#00FF00"));
    }

    /// <summary>
    /// GlowRadius is set in both cases, so only the Glow colour decides whether light appears. The
    /// samples at 0.2 and 0.8 above the top lie on either side of the 0.6 reach.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGlowingLookLightsWhatLiesAboveIt(bool glows)
    {
        using var test = Stage();
        var look = Look();
        if (glows) look.Glow = Color.Parse("#FFFF00");
        look.GlowRadius = 0.6f;
        for (int i = -3; i <= 3; i++) AddDrop(test, look, new Vector2(i * 0.3f, 0));

        using var shot = Shoot(test);

        // Looks for the rim's own colour, because with a glow the first pixel that differs from
        // the background would be light and not the mass.
        float top = Edge(shot, 0, fromAbove: true, colour: Rim);
        Assert.Equal(glows, !At(shot, 0, top + 0.2f).IsNear(Back));
        Assert.True(At(shot, 0, top + 0.8f).IsNear(Back), "past the glow's reach");
    }

    /// <summary>
    /// A lone drop of radius 0.1 is set against a block of 64. Rim, body and background hold no
    /// white, so a single white pixel anywhere means that a bubble was drawn.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(8, true)]
    public void BubblesShowOnlyWhereTheMassHoldsThemWhole(int across, bool shown)
    {
        using var test = Stage();
        var look = Look();
        look.Bubbles = new LiquidSpecks { Share = 1, Size = new Vector2(0.2f, 0.2f), Color = Color.White, Rise = 0, Sway = 0 };
        for (int x = 0; x < across; x++)
            for (int y = 0; y < across; y++)
                AddDrop(test, look, new Vector2(x * 0.25f - 1, y * 0.25f - 1), radius: 0.1f);

        using var shot = Shoot(test);

        Assert.Equal(shown, shot.Pixels.Any(p => p.IsNear("#FFFFFF")));
    }
}
