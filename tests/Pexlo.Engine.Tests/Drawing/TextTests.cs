/*
 * Tests text in two ways. The first tests call the layout alone, through Lay, and check its lines,
 * size and extent: text taken as written, wrapping, and shrinking to a box. The rest put a
 * WorldText in a scene, draw it and look for colours in the shot, mostly through HasInk, since the
 * exact pixels of a letter depend on the font. Layout tests give sizes in the tens and hundreds,
 * but WorldText sizes here are in world units, ten shot pixels each.
 */
using SkiaSharp;

namespace Pexlo.Engine.Tests;

public sealed class TextTests
{
    /// <summary>
    /// A width or height of zero sets no limit in that direction, which the tests use to get text
    /// unwrapped or of any height.
    /// </summary>
    static TextLayout Lay(TestGame test, string text, TextStyle style, float width, float height) =>
        test.Game.Drawing.Text.Layout(text, style, new Vector2(width, height));

    [Theory]
    [InlineData("<b>bold</b>")]
    [InlineData("[color=red]red[/color]")]
    [InlineData("{0} coins & {1}")]
    [InlineData("\\n stays two letters")]
    public void TextIsLaidOutExactlyAsWritten(string text)
    {
        using var test = new TestGame();

        var layout = Lay(test, text, new TextStyle(), 0, 0);

        // Markup, placeholders and a backslash followed by n must come through as plain characters
        // on a single line.
        Assert.Equal(text, Assert.Single(layout.Lines).Text);
        // The style is left at its defaults, so this holds only while those are the Black face at
        // 48.
        Assert.Equal(test.Game.Drawing.Text.Measure(text, FontFace.Black, 48), layout.Lines[0].Width, 0.01f);
    }

    [Fact]
    public void WrappingBreaksAtSpacesAndInsideWordsTooLongForALine()
    {
        using var test = new TestGame();
        // Shrinking is off so that the text has to wrap at its full size rather than be made small
        // enough to need fewer breaks.
        var style = new TextStyle { ShrinkToFit = false };

        var words = Lay(test, "one two three four five six", style, 200, 0);
        var word = Lay(test, "Unbreakablewordthatistoolong", style, 200, 0);
        var paragraphs = Lay(test, "first\nsecond", style, 0, 0);

        Assert.True(words.Lines.Count > 1);
        // A break at a space drops that space, so joining with spaces gives the text back. A word
        // broken inside gains no hyphen and loses no letter, so plain joining restores it.
        Assert.Equal("one two three four five six", string.Join(' ', words.Lines.Select(l => l.Text)));
        Assert.True(word.Lines.Count > 1);
        Assert.Equal("Unbreakablewordthatistoolong", string.Concat(word.Lines.Select(l => l.Text)));
        Assert.All(words.Lines.Concat(word.Lines), l => Assert.InRange(l.Width, 0, 200));
        Assert.Equal(["first", "second"], paragraphs.Lines.Select(l => l.Text));
    }

    [Theory]
    [InlineData("PLAY", 400f, 100f, true, 48f)]
    [InlineData("A TITLE FAR TOO WIDE FOR ITS BOX", 300f, 60f, true, 0f)]
    [InlineData("A TITLE FAR TOO WIDE FOR ITS BOX", 300f, 60f, false, 48f)]
    public void TextShrinksToFitItsBoxWhenItMust(string text, float width, float height, bool shrink, float expectedSize)
    {
        using var test = new TestGame();
        var style = new TextStyle { Size = 48, Outline = 4, Wrap = false, ShrinkToFit = shrink };

        var layout = Lay(test, text, style, width, height);

        // An expected size of 0 marks the case where the exact result is left open: it must only
        // be smaller than the 48 asked for.
        if (expectedSize > 0) Assert.Equal(expectedSize, layout.Size);
        else Assert.InRange(layout.Size, 12, 47);
        // Fits equals the shrink flag only for these cases: the text allowed to shrink always ends
        // up fitting, and the one kept at 48 is too wide. A short text with shrinking off would
        // fit as well and break this check.
        Assert.Equal(shrink, layout.Fits);
        if (shrink)
        {
            Assert.InRange(layout.Extent.X, 0, width);
            Assert.InRange(layout.Extent.Y, 0, height);
        }
    }

    [Fact]
    public void ShrinkingFindsTheLargestSizeThatFits()
    {
        using var test = new TestGame();
        var style = new TextStyle { Size = 100, Wrap = true };

        var layout = Lay(test, "Collect every coin to open the gate", style, 500, 180);
        // Lays the same text out 5% larger with shrinking off, so the size stays as given. If that
        // no longer fits, the size found is within 5% of the largest possible.
        var larger = Lay(test, "Collect every coin to open the gate", style with { Size = layout.Size * 1.05f, ShrinkToFit = false }, 500, 180);

        Assert.True(layout.Fits);
        Assert.False(larger.Fits);
    }

    [Theory]
    [InlineData(TextAlign.Left, true, false)]
    [InlineData(TextAlign.Right, false, true)]
    [InlineData(TextAlign.Center, false, false)]
    public void TextSitsInItsBoxByItsAlignment(TextAlign align, bool inkLeft, bool inkRight)
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Black;
        var text = test.Scene.Add("label").AddComponent<WorldText>();
        text.Text = "Hi";
        text.Box = new Vector2(10, 2);
        text.Style = new TextStyle { Size = 1.5f, Align = align };

        using var shot = DrawFixture.Shoot(test.Game);

        // The box is ten units wide, pixels 4..104. The strips are its first, last and middle
        // twenty pixels, and the short text must leave ink in just the one its alignment names.
        Assert.Equal(inkLeft, HasInk(shot, 4, 24, "#FFFFFF"));
        Assert.Equal(inkRight, HasInk(shot, 84, 104, "#FFFFFF"));
        Assert.Equal(align == TextAlign.Center, HasInk(shot, 44, 64, "#FFFFFF"));
    }

    [Fact]
    public void AnOutlineAndShadowSurroundTheLetters()
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Black;
        var text = test.Scene.Add("title").AddComponent<WorldText>();
        text.Text = "I";
        text.Style = new TextStyle { Size = 3, Outline = 0.2f, OutlineColor = Color.Parse("#FF0000"), Shadow = new Vector2(0, 0.3f) };

        using var shot = DrawFixture.Shoot(test.Game);

        // Across the letter: red, then white, then red. Down through it, more red below than above, where the shadow falls.
        var row = Enumerable.Range(30, 50).Select(x => shot.GetPixel(x, 96)).ToArray();
        int firstWhite = Array.FindIndex(row, c => c.IsNear("#FFFFFF"));
        int lastWhite = Array.FindLastIndex(row, c => c.IsNear("#FFFFFF"));
        // The comparison with 0 comes first because a search that finds nothing returns -1, which
        // cannot be used to slice the row.
        Assert.True(firstWhite > 0 && row[..firstWhite].Any(c => c.IsNear("#FF0000")));
        Assert.Contains(row[(lastWhite + 1)..], c => c.IsNear("#FF0000"));

        // The middle between the first and last white pixel runs down through the letter's stem.
        var column = Enumerable.Range(0, 192).Select(y => shot.GetPixel(30 + (firstWhite + lastWhite) / 2, y)).ToArray();
        int top = Array.FindIndex(column, c => c.IsNear("#FFFFFF"));
        int bottom = Array.FindLastIndex(column, c => c.IsNear("#FFFFFF"));
        int redAbove = column[..top].Count(c => c.IsNear("#FF0000"));
        int redBelow = column[(bottom + 1)..].Count(c => c.IsNear("#FF0000"));
        Assert.InRange(redAbove, 1, 3);
        // The outline of 0.2 is about two pixels on each side. The shadow's positive y points down
        // and adds about three more below, with room for blended edges.
        Assert.InRange(redBelow, redAbove + 2, redAbove + 5);
    }

    [Fact]
    public void ATintColoursTheLettersButNotTheirOutline()
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Black;
        var text = test.Scene.Add("title").AddComponent<WorldText>();
        text.Text = "I";
        text.Style = new TextStyle { Size = 3, Outline = 0.2f, OutlineColor = Color.Parse("#FF0000") };
        // White is the letters' colour without a tint, so none of it may be left once they are
        // green, while the outline keeps its red.
        text.Color = Color.Parse("#00FF00");

        using var shot = DrawFixture.Shoot(test.Game);

        Assert.True(HasInk(shot, 30, 80, "#00FF00"));
        Assert.True(HasInk(shot, 30, 80, "#FF0000"));
        Assert.False(HasInk(shot, 30, 80, "#FFFFFF"));
    }

    [Fact]
    public void NewTextShowsOnTheNextFrameInPlaceOfTheOld()
    {
        using var test = new TestGame();
        test.Scene.Add("camera").AddComponent<Camera>().Background = Color.Black;
        var text = test.Scene.Add("title").AddComponent<WorldText>();
        text.Style = new TextStyle { Size = 3, Align = TextAlign.Left };
        text.Text = "I";
        // One letter leaves the strip right of pixel 60 empty; six reach into it, so ink there can
        // come only from the new text.
        using (var before = DrawFixture.Shoot(test.Game)) Assert.False(HasInk(before, 60, 104, "#FFFFFF"));

        text.Text = "IIIIII";
        using var after = DrawFixture.Shoot(test.Game);

        Assert.True(HasInk(after, 60, 104, "#FFFFFF"));
    }

    /// <summary>
    /// Looks for at least one pixel near the colour in a region whose upper limits are not
    /// included. The default rows, 80 to 111, lie around row 96, where the world's origin is drawn.
    /// An empty region gives false.
    /// </summary>
    static bool HasInk(SKBitmap shot, int fromX, int toX, string color, int fromY = 80, int toY = 112)
    {
        for (int x = fromX; x < toX; x++)
            for (int y = fromY; y < toY; y++)
                if (shot.GetPixel(x, y).IsNear(color)) return true;
        return false;
    }
}
