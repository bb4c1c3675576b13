/*
 * Checks how template files turn into scene objects: parameters, sums, conditional children,
 * nested uses, slots, ids and component overrides. The tests write small YAML files into a
 * ContentFixture, build one by name and inspect the resulting tree, or ask for the failure and
 * compare its file, line and message. Plank is the shared template, and its line layout matters
 * because the error cases count lines in it.
 */
namespace Pexlo.Engine.Tests.Content;

public sealed class TemplateTests
{
    /// <summary>
    /// The parameter picture has no default, so a use must supply it, while length and nailed may
    /// be left out. Exactly one of nail and knot is built, depending on nailed. Keep the nail entry
    /// on the fifth line: an error case below expects that number.
    /// </summary>
    const string Plank = """
        params: { length: 4, nailed: false, picture: }
        Caption: { text: $picture, order: 1 }
        Block: { size: [$length, 0.3] }
        children:
          - { id: nail, if: $nailed, at: [= $length / 2 - 0.2, 0], Caption: "props/nail-${length}" }
          - { id: knot, unless: $nailed }
        """;

    [Fact]
    public void AUseFillsParametersAndChangesTheTemplatesComponentsAndInnerObjects()
    {
        using var content = new ContentFixture(
            ("templates/plank.yaml", Plank),
            ("templates/stairs.yaml", """
                children:
                  - { use: plank, id: step, length: 6, nailed: true, picture: props/oak, Caption: { order: 2 }, with: { nail: { opacity: 0.5 } } }
                  - { use: plank, picture: props/pine, at: [0, 1] }
                """));

        // The first use overrides the defaults and the second mostly leaves them, so one build
        // covers both branches of the nailed condition.
        var stairs = content.Build("stairs");
        var step = stairs.Children[0];
        var plain = stairs.Children[1];

        Assert.Equal(("step", "props/oak", 2), (step.Name, step.GetComponent<Caption>()!.text, step.GetComponent<Caption>()!.order));
        Assert.Equal(new Vector2(6, 0.3f), step.GetComponent<Block>()!.size);
        var nail = Assert.Single(step.Children);
        // With length 6 the sum gives 6 / 2 - 0.2 = 2.8, and the same parameter fills the text to
        // props/nail-6. The opacity comes from the with block, which reaches an inner object by
        // its id.
        Assert.Equal((new Vector2(2.8f, 0), 0.5f, "props/nail-6"), (nail.LocalPosition, nail.Opacity, nail.GetComponent<Caption>()!.text));
        // A use without an id takes the template's name.
        Assert.Equal(("plank", new Vector2(0, 1)), (plain.Name, plain.LocalPosition));
        Assert.Equal(["knot"], plain.Children.Select(c => c.Name));
        Assert.Equal(new Vector2(4, 0.3f), plain.GetComponent<Block>()!.size);
    }

    /// <summary>
    /// HeavyBlock is written in the using file, yet it lands at index 0 where Block stood and
    /// inherits its size and isTrigger. The count of 2 rules out a second block beside the first.
    /// The single number 2 fills both axes of size.
    /// </summary>
    [Fact]
    public void ASubclassTakesTheComponentsPlaceAndKeepsWhatWasWritten()
    {
        using var content = new ContentFixture(
            ("templates/crate.yaml", "Block: { size: 2, isTrigger: true }\nCaption: crate"),
            ("templates/heavy.yaml", "use: crate\nHeavyBlock: { mass: 5 }"));

        var crate = content.Build("heavy");

        var block = Assert.IsType<HeavyBlock>(crate.Components[0]);
        Assert.Equal((new Vector2(2, 2), true, 5f), (block.size, block.isTrigger, block.mass));
        Assert.Equal(2, crate.Components.Count);
    }

    /// <summary>
    /// The id title occurs in more than one file without a clash. The child given to one lands
    /// under body, the marked slot, while its anchor two/title is looked up from the screen that
    /// wrote it. The root-slot template marks no slot, so its child goes directly under the root.
    /// </summary>
    [Fact]
    public void ChildrenGoUnderTheSlotAndIdsBelongToTheirFile()
    {
        using var content = new ContentFixture(
            ("templates/panel.yaml", """
                children:
                  - { id: frame, children: [{ id: body, slot: true }] }
                  - { id: title }
                """),
            ("templates/root-slot.yaml", "id: title"),
            ("templates/screen.yaml", """
                children:
                  - { use: panel, id: one, children: [{ id: title, Tether: { anchor: two/title } }] }
                  - { use: panel, id: two }
                  - { use: root-slot, children: [{ id: under }] }
                """));

        var screen = content.Build("screen");

        var inner = screen.Find("one/frame/body/title")!;
        Assert.Same(screen.Find("two/title"), inner.GetComponent<Tether>()!.anchor);
        Assert.Equal(["under"], screen.Children[2].Children.Select(c => c.Name));
    }

    /// <summary>
    /// The subtraction case tells the grouping apart: from the left 3 - 2 - 1 is 0, from the right
    /// it would be 2. The count case shows that whole numbers divide to a fraction, 3 / 2 = 1.5.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * 3", 7)]
    [InlineData("(1 + 2) * 3", 9)]
    [InlineData("-$size.x / 4", -0.5)]
    [InlineData("$size.y - $size.x - 1", 0)]
    [InlineData("$count / 2", 1.5)]
    public void ArithmeticFollowsPrecedenceAndReadsParameters(string sum, float expected)
    {
        using var content = new ContentFixture(
            ("templates/sum.yaml", $"params: {{ size: [2, 3], count: 3 }}\nGauge: {{ real: = {sum} }}"));

        Assert.Equal(expected, content.Build("sum").GetComponent<Gauge>()!.real, 5);
    }

    /// <summary>
    /// Both files have an object called post. The anchor must be the one in yard, where the word
    /// post was written, and not the one in rope, where $to is used.
    /// </summary>
    [Fact]
    public void AParameterHandedOnIsReadAmongTheIdsOfTheFileThatWroteIt()
    {
        using var content = new ContentFixture(
            ("templates/rope.yaml", "params: { to: }\nTether: { anchor: $to }\nchildren: [{ id: post }]"),
            ("templates/yard.yaml", "children:\n  - { id: post }\n  - { use: rope, to: post }"));

        var yard = content.Build("yard");

        Assert.Same(yard.Children[0], yard.Children[1].GetComponent<Tether>()!.anchor);
    }

    /// <summary>
    /// Building spawner succeeds although it names a broken template, because that file is only
    /// read at Create, where the error then surfaces with its own line.
    /// </summary>
    [Fact]
    public void ATemplateSettingIsReadWhenFirstCreatedAndTheTypedOneHandsBackItsComponent()
    {
        using var content = new ContentFixture(
            ("templates/sign.yaml", "Caption: welcome"),
            ("templates/broken.yaml", "Caption: { nonsense: 1 }"),
            ("templates/spawner.yaml", "Winch: { deck: self, spawn: broken, label: sign }"));
        var winch = content.Build("spawner").GetComponent<Winch>()!;

        Assert.Equal("welcome", winch.label!.Create().text);
        Assert.Equal(1, Assert.Throws<ContentException>(() => winch.spawn!.Create()).Line);
    }

    [Theory]
    [InlineData("use: plank", "templates/user.yaml", 1, "the template 'plank' needs 'picture': it has no default (see")]
    [InlineData("use: plank\npicture: a\nlenght: 3", "templates/user.yaml", 3, "the template 'plank' has no parameter 'lenght' (its parameters: length, nailed, picture)")]
    [InlineData("use: plank\npicture: a\nCaption: { size: 1 }", "templates/user.yaml", 3, "Caption has no setting 'size' (its settings: enabled, order, text)")]
    [InlineData("use: plank\npicture: a\nwith: { nial: {} }", "templates/user.yaml", 3, "there is no object 'nial' in")]
    [InlineData("use: plank\npicture: a\nlength: long", "templates/user.yaml", 3, "expected a number, not 'long'")]
    [InlineData("use: plank\npicture: a\nlength: long\nnailed: true", "templates/plank.yaml", 5, "'$length' is not a number, so it cannot be used in a sum (in the use at")]
    [InlineData("use: planks", "templates/user.yaml", 1, "there is no template 'planks' (expected templates/planks.yaml)")]
    [InlineData("Caption: $picture", "templates/user.yaml", 1, "'$picture' names a parameter, and")]
    [InlineData("use: user", "templates/user.yaml", 1, "the template 'user' uses itself: user → user")]
    [InlineData("use: loop-a", "templates/loop-b.yaml", 1, "the template 'loop-a' uses itself: loop-a → loop-b → loop-a")]
    [InlineData("children: [{ id: a, slot: true }, { id: b, slot: true }]", "templates/user.yaml", 1, "a file has one slot, and line 1 is marked already")]
    [InlineData("at: [= 1 / 0, 0]", "templates/user.yaml", 1, "the result is not a number (a division by zero?)")]
    public void AMistakeInAUseIsAnErrorOnTheLineThatMadeIt(string yaml, string file, int line, string expected)
    {
        using var content = new ContentFixture(
            ("templates/plank.yaml", Plank),
            ("templates/loop-a.yaml", "use: loop-b"),
            ("templates/loop-b.yaml", "use: loop-a"),
            ("templates/user.yaml", yaml));

        var problem = content.Fails("user");

        // The reported path starts with a folder that varies by fixture or setup, so the text up
        // to the first slash is cut off before comparing. A path without a slash would stay whole,
        // since IndexOf then gives -1.
        Assert.Equal((file, line), (problem.File[(problem.File.IndexOf('/') + 1)..], problem.Line));
        Assert.Contains(expected, problem.Problem);
    }
}
