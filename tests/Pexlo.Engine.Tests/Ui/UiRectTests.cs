/*
 * Tests how a UiRect turns anchors, insets, pivot and size into a rectangle inside its parent, and
 * how that ties in with the object's own position. The theory describes each setup as a short text
 * that Apply carries out from left to right. The other tests run a frame first, so that the layout
 * has reached the object's position before it is read.
 */
namespace Pexlo.Engine.Tests.Ui;

public sealed class UiRectTests
{
    // The parent is 400 x 200 around its centre: x from -200 to 200, y from -100 to 100.
    [Theory]
    [InlineData("anchor .5 .5 | pivot .5 .5 | size 100 100", "[-50, -50, 100 x 100]")]
    [InlineData("anchor 0 1 | pivot 0 1 | size 50 20 | position 10 -10", "[-190, 70, 50 x 20]")]
    [InlineData("anchor 1 0 | pivot 1 0 | size 50 20", "[150, -100, 50 x 20]")]
    [InlineData("stretch | insets 10 20 30 40", "[-190, -60, 370 x 130]")]
    [InlineData("stretch | insets 10 20 30 40 | position 5 -5", "[-185, -65, 370 x 130]")]
    [InlineData("anchorMin 0 .5 | anchorMax 1 .5 | size -40 30", "[-180, -15, 360 x 30]")]
    [InlineData("anchor 0 .5 | size 60 30 | left 15", "[-185, -15, 60 x 30]")]
    [InlineData("anchor 1 .5 | size 60 30 | right 15", "[125, -15, 60 x 30]")]
    [InlineData("anchorMin 0 0 | anchorMax 1 0 | pivot .5 0 | size 0 50 | left 0 | right 0", "[-200, -100, 400 x 50]")]
    [InlineData("stretch | insets 300 300 0 0", "[100, -100, 0 x 200]")]
    public void TheRectangleFollowsAnchorsInsetsPivotAndSize(string settings, string expected)
    {
        using var ui = new UiTest();
        var parent = UiTest.Rect(ui.Root, "parent", 400, 200);
        var rect = UiTest.Rect(parent.Object, "child", 0, 0);
        // Size is added to the span between the anchors: -40 on a full width of 400 gives 360.
        // Insets of 10, 20, 30 and 40 leave 400 - 30 by 200 - 70, and a later position shifts that
        // box without resizing it. Insets wider than the parent give a width of 0, not a negative
        // one.
        Apply(rect, settings);
        Assert.Equal(expected, rect.RectInParent.ToString());
    }

    [Fact]
    public void TheObjectSitsAtItsPivotAndAMoveFromElsewhereIsKept()
    {
        using var ui = new UiTest();
        var parent = UiTest.Rect(ui.Root, "parent", 400, 200);
        var child = UiTest.Rect(parent.Object, "child", 50, 20);
        child.Anchor = new Vector2(0, 1);
        child.Pivot = new Vector2(0, 1);
        ui.Test.Frames(1);
        // The local position is where the pivot lies, here the parent's top left corner.
        Assert.Equal(new Vector2(-200, 100), child.Object.LocalPosition);

        // As a tween or a drag would move it: the rectangle goes along and stays there.
        child.Object.LocalPosition += new Vector2(30, -5);
        // Widening the parent moves its left edge to -300, and the child keeps its distance of 30
        // from it: -270. The outside move has become part of Position, so a later layout does not
        // undo it.
        parent.Size = new Vector2(600, 200);
        ui.Test.Frames(1);
        Assert.Equal(new Vector2(-270, 95), child.Object.LocalPosition);
        Assert.Equal(new Vector2(30, -5), child.Position);
    }

    [Fact]
    public void ARootCanvasCoversTheViewWithItsOriginAtTheCentreAndYUp()
    {
        using var ui = new UiTest();
        var corner = UiTest.Rect(ui.Root, "corner", 100, 50);
        corner.Anchor = new Vector2(0, 1);
        corner.Pivot = new Vector2(0, 1);
        ui.Test.Frames(1);
        // View coordinates start at the top left and grow downwards, so the canvas's top left
        // corner must come out as 0, 0.
        Assert.Equal(new Rect(0, 0, 100, 50), UiSpace.ViewRect(corner.Object));
    }

    /// <summary>
    /// Order matters within a setup: insets are measured from the anchors, so those come first, and
    /// a position after the insets moves the finished box.
    /// </summary>
    static void Apply(UiRect rect, string settings)
    {
        foreach (var part in settings.Split('|', StringSplitOptions.TrimEntries))
        {
            var words = part.Split(' ');
            // The invariant culture makes ".5" read the same on a machine with a decimal comma.
            var n = words.Skip(1).Select(w => float.Parse(w, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
            switch (words[0])
            {
                case "anchor": rect.Anchor = new Vector2(n[0], n[1]); break;
                case "anchorMin": rect.AnchorMin = new Vector2(n[0], n[1]); break;
                case "anchorMax": rect.AnchorMax = new Vector2(n[0], n[1]); break;
                case "pivot": rect.Pivot = new Vector2(n[0], n[1]); break;
                case "size": rect.Size = new Vector2(n[0], n[1]); break;
                case "position": rect.Position = new Vector2(n[0], n[1]); break;
                // The size is cleared so that the rectangle is exactly the parent's until insets
                // change it.
                case "stretch": rect.AnchorMin = Vector2.Zero; rect.AnchorMax = Vector2.One; rect.Size = Vector2.Zero; break;
                // The four numbers are left, right, top, bottom.
                case "insets": (rect.Left, rect.Right, rect.Top, rect.Bottom) = (n[0], n[1], n[2], n[3]); break;
                case "left": rect.Left = n[0]; break;
                case "right": rect.Right = n[0]; break;
            }
        }
    }
}
