/*
 * Tests how a Label finds its text, fits it to its rectangle and reveals it letter by letter.
 * MakeLabel puts a label of a given size on the test canvas. Text and layout are read straight
 * from the label without running frames; only the typewriter test needs time to pass.
 */
namespace Pexlo.Engine.Tests.Ui;

public sealed class LabelTests
{
    static Label MakeLabel(UiTest ui, float width, float height, string text = "")
    {
        var label = UiTest.Rect(ui.Root, "label", width, height).AddComponent<Label>();
        label.Text = text;
        return label;
    }

    [Fact]
    public void ATermShowsInTheCurrentLanguageWithItsParametersAndFollowsAChangeOfLanguage()
    {
        using var ui = new UiTest();
        var text = ui.Game.Text;
        text.Add("en", new Dictionary<string, string> { ["win/coins"] = "{COUNT} coins" });
        text.Add("fr", new Dictionary<string, string> { ["win/coins"] = "{COUNT} pièces" });
        var label = MakeLabel(ui, 400, 100);
        label.Term = Term.Of("win/coins");
        label.SetParameter("COUNT", 25);
        Assert.Equal("25 coins", label.Shown);

        text.Language = "fr";
        // The label was not touched after the language changed: it looks up the term anew and
        // keeps its parameter.
        Assert.Equal("25 pièces", label.Shown);
        // A value that looks like a placeholder is put in as plain text and not replaced again.
        label.SetParameter("COUNT", "{COUNT}");
        Assert.Equal("{COUNT} pièces", label.Shown);
    }

    [Theory]
    [InlineData("PLAY", 400, 100, 0, true, 60)]
    [InlineData("CONFIGURAÇÕES", 300, 100, 0, true, 0)]
    [InlineData("A line long enough that it has to wrap onto a second line", 400, 200, 0, true, 0)]
    [InlineData("EINSTELLUNGEN UND NOCH VIEL MEHR", 120, 60, 30, false, 30)]
    public void TextShrinksUntilItFitsItsRectangleButNoSmallerThanItsLeast(string text, float width, float height, float least, bool fits, float size)
    {
        using var ui = new UiTest();
        var label = MakeLabel(ui, width, height, text);
        label.Style = new TextStyle { Size = 60, MinSize = least, Outline = 5 };

        var layout = label.Layout;
        Assert.Equal(fits, label.Fits);
        // A size of 0 in the data means the exact result is not pinned, only that the text shrank
        // from 60 and stayed readable. In the last case shrinking stops at the least size of 30,
        // and the label reports that it does not fit.
        if (size > 0) Assert.Equal(size, layout.Size, 1);
        else Assert.InRange(layout.Size, 15, 59.9f);
        if (fits) Assert.True(layout.Extent.X <= width + 0.01f && layout.Extent.Y <= height + 0.01f, $"{layout.Extent} in {width} x {height}");
    }

    [Fact]
    public void ATypewriterShowsLettersOverRealTimeCountingAccentsWithTheirLetterAndCanShowAllAtOnce()
    {
        using var ui = new UiTest();
        // Ti + e with two combining accents + ng, then a space and five more: eleven letters.
        var label = MakeLabel(ui, 600, 100, "Tie\u0302\u0301ng Viet!");
        var typewriter = label.AddComponent<Typewriter>();
        typewriter.LettersPerSecond = 10;
        bool done = false;
        ui.Game.Time.Scale = 0;

        typewriter.Play(() => done = true);
        // Ten letters a second for 0.45 seconds is 4.5, and only whole letters show. The third
        // carries two accents, so counting characters would give a different total. Game time is
        // stopped, so real time must drive the typing.
        ui.Test.Run(0.45f);
        Assert.Equal(4, label.VisibleLetters);
        Assert.Equal(11, label.LetterCount);
        Assert.False(done);

        typewriter.ShowAll();
        Assert.True(done);
        // -1 means that no limit is set and the whole text shows.
        Assert.Equal(-1, label.VisibleLetters);
        Assert.False(typewriter.IsTyping);
    }
}
