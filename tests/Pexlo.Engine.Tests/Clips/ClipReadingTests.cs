/*
 * Reads clips from YAML and checks their name, length and loop flag, and the mistakes reported.
 * Some mistakes show while parsing, from the text, the component types and the assets, and are
 * thrown as a ContentException with a line. Others depend on the tree a clip is meant for, so they
 * appear only when Check compares the parsed clip with a root object, and come back as a list.
 */
namespace Pexlo.Engine.Tests.Clips;

public sealed class ClipReadingTests
{
    [Fact]
    public void AClipTakesItsLengthFromItsLastKeyOrEventUnlessGiven()
    {
        using var fixture = new ClipFixture();
        var keyed = fixture.Clip("""
            tracks:
              "": { position: [[0, 0], [1.5, [1, 2]]] }
            events: [[2, Flash]]
            """, "keyed");
        // The last key is at 1.5 and the event at 2, so the later of the two sets the length.
        Assert.Equal(("keyed", 2f, false), (keyed.Name, keyed.Length, keyed.Loop));

        var given = fixture.Clip("{ name: spin, length: 4, loop: true }");
        // The name in the text wins over the one passed to the reader, which is "test" here.
        Assert.Equal(("spin", 4f, true), (given.Name, given.Length, given.Loop));
    }

    [Theory]
    [InlineData("tracks:\n  \"\":\n    wobble: [[0, 1]]", 3, "unknown property 'wobble'")]
    [InlineData("tracks:\n  \"\":\n    Lantern.glow: [[0, 1]]", 3, "no component named 'Lantern'")]
    [InlineData("tracks:\n  \"\":\n    Lamp.shine: [[0, 1]]", 3, "Lamp has no setting 'shine'")]
    [InlineData("tracks:\n  \"\":\n    opacity: [[0, 1], [1, 0, wobbly]]", 3, "unknown curve 'wobbly'")]
    [InlineData("tracks:\n  \"\":\n    opacity:\n      - [1, 1]\n      - [0, 0]", 5, "in order of time")]
    [InlineData("tracks:\n  \"\":\n    opacity: []", 3, "at least one key")]
    [InlineData("tracks:\n  \"\":\n    Lamp.level: [[0, 1.5]]", 3, "whole number")]
    [InlineData("tracks:\n  \"\":\n    Lamp.mood: [[0, Sulky]]", 3, "unknown Mood 'Sulky'")]
    [InlineData("tracks:\n  \"\":\n    active: [[0, yes]]", 3, "true or false")]
    [InlineData("tracks:\n  hand:\n    Sprite.picture: [[0, hand/waving]]", 3, "no Picture named 'hand/waving'")]
    [InlineData("events:\n  - [1]", 2, "[time, Method]")]
    [InlineData("lenght: 2", 1, "a clip has no key 'lenght'")]
    public void MistakesNameTheirLine(string yaml, int line, string message)
    {
        using var fixture = new ClipFixture();
        var e = Assert.Throws<ContentException>(() => Clip.Parse(yaml, "clips/broken", fixture.Test.Game.Assets));
        Assert.Equal(line, e.Line);
        Assert.Contains(message, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void CheckingAgainstATreeFindsWhatIsMissingWithItsLine()
    {
        using var fixture = new ClipFixture();
        var clip = fixture.Clip("""
            tracks:
              arm/hand: { Sprite.color: [[0, "#FFFFFF"]] }
              arm/foot: { position: [[0, 0]] }
              arm: { Sprite.color: [[0, "#FFFFFF"]] }
            events:
              - [0.5, Flash]
              - [0.7, Dance]
            """);

        var problems = clip.Check(fixture.Root);
        // Parsing accepts this clip, since Sprite and its setting exist. Only the tree shows that
        // there is no foot, that the arm carries no Sprite and that no component on the root has a
        // Dance method. The problems come in the order of their lines.
        Assert.Equal([3, 4, 7], problems.Select(p => p.Line));
        Assert.Contains("no object 'arm/foot'", problems[0].Message, StringComparison.Ordinal);
        Assert.Contains("has no Sprite", problems[1].Message, StringComparison.Ordinal);
        Assert.Contains("'Dance'", problems[2].Message, StringComparison.Ordinal);
        // The animator holds this one clip and sits on the same root, so its own check must give
        // the same messages.
        Assert.Equal(problems.Select(p => p.Message), fixture.Animator.Check().Select(p => p.Message));
    }
}
