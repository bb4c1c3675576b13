/*
 * Covers settings that point at other objects or components in a template. A reference may be an
 * id, self, or id/inner to reach inside a used template, and one that wants a component searches
 * the object and those below it. The tests check which instance is found, that copies are rewired
 * to their own objects, and that a failed lookup reports its line.
 */
namespace Pexlo.Engine.Tests.Content;

public sealed class ReferenceTests
{
    [Fact]
    public void ReferencesFindObjectsAndComponentsByIdSelfAndInsideAUsedTemplate()
    {
        using var content = new ContentFixture(
            ("templates/gate.yaml", """
                children:
                  - { id: hinge, Block: {} }
                """),
            ("templates/yard.yaml", """
                Winch: { deck: deck, caption: sign, next: self, blocks: [gate/hinge, gate, deck] }
                children:
                  - { id: deck, Block: { size: 2 } }
                  - { id: sign, children: [{ Caption: below }] }
                  - { use: gate, id: gate }
                """));

        var yard = content.Build("yard");
        var winch = yard.GetComponent<Winch>()!;

        Assert.Same(yard.Find("deck"), winch.deck);
        // The object sign has no Caption itself; its child does, so the search goes downwards.
        Assert.Equal("below", winch.caption!.text);
        Assert.Same(winch, winch.next);
        var hinge = yard.Find("gate/hinge")!.GetComponent<Block>()!;
        // The hinge comes twice: gate/hinge names it directly, while gate has no Block of its own
        // and yields the one below it.
        Assert.Equal([hinge, hinge, yard.Find("deck")!.GetComponent<Block>()!], winch.blocks);
    }

    [Fact]
    public void ACopyPointsAtItsOwnObjects()
    {
        using var content = new ContentFixture(("templates/yard.yaml", """
            Winch: { deck: deck }
            children: [{ id: deck }]
            """));

        var copy = content.Build("yard").Copy();

        // If Copy kept the reference as it was, deck would still be the prototype's child.
        Assert.Same(copy.Find("deck"), copy.GetComponent<Winch>()!.deck);
    }

    [Theory]
    [InlineData("Winch: { deck: dek }", 1, "there is no object 'dek' in content-test/templates/yard.yaml (its ids: sign)")]
    [InlineData("Winch: { deck: sign, caption: self }", 1, "'self' has no Caption, on it or below it")]
    [InlineData("Winch: {}", 1, "Winch on 'yard' needs 'deck' (an object's id, self, or id/inner); give it")]
    [InlineData("Winch: { deck: ~ }", 1, "'deck' must be an object's id, self, or id/inner; it cannot be none")]
    [InlineData("Winch: { deck: sign/inner }", 1, "'sign' is not a use of a template, so nothing can be looked for inside it")]
    [InlineData("Tether: {}\nchildren: [{ id: sign }, { id: sign }]", 2, "the id 'sign' is already used in this file, on line 2")]
    public void AReferenceThatFindsNothingIsAnErrorOnItsLine(string yaml, int line, string expected)
    {
        using var content = new ContentFixture(("templates/yard.yaml", yaml.Contains("children") ? yaml : yaml + "\nchildren: [{ id: sign }]"));

        var problem = content.Fails("yard");

        Assert.Equal(line, problem.Line);
        // The message itself quotes the file's path, so the random folder name is replaced inside
        // the text before comparing.
        Assert.Contains(expected, problem.Problem.Replace(problem.File, ObjectTests.Shown(problem.File)));
    }
}
