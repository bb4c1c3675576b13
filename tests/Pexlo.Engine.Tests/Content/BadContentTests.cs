/*
 * Feeds one malformed template per case through the content loader and pins the file, line and
 * wording of the ContentException that comes back. Each case writes its files with a
 * ContentFixture, whose game is made only when Fails first builds the template, so the mistake
 * surfaces there. A last test loads correct names of a picture and a term, which shows that such
 * keys are accepted when the name exists.
 */
namespace Pexlo.Engine.Tests.Content;

/// <summary>Each kind of mistake content can hold is an error naming its file, its line and what was expected.</summary>
public sealed class BadContentTests
{
    [Theory]
    [InlineData("at: 0\nPostr: {}", 2, "there is no component named 'Postr'")]
    [InlineData("at: 0\nPoster: { pictre: a }", 2, "Poster has no setting 'pictre' (its settings: enabled, picture, rig, skin, sound, term, tuning)")]
    [InlineData("at: 0\nTether: { anchor: post }", 2, "there is no object 'post' in")]
    [InlineData("at: 0\nPoster: { picture: pins/lead }", 2, "there is no Picture named 'pins/lead' (expected art/pins/lead.svg)")]
    [InlineData("at: 0\nPoster: { sound: ui/plop }", 2, "there is no SoundClip named 'ui/plop' (expected sound/ui/plop.yaml)")]
    [InlineData("at: 0\nPoster: { rig: robot }", 2, "there is no RigData named 'robot' (expected rigs/robot.yaml)")]
    [InlineData("at: 0\nPoster: { term: win/clam }", 2, "there is no Term named 'win/clam'")]
    [InlineData("at: 0\nchildren: [{ use: kit/buton }]", 2, "there is no template 'kit/buton' (expected templates/kit/buton.yaml)")]
    [InlineData("at: 0\nspeed: 3", 2, "an object has no key 'speed'")]
    [InlineData("at: 0\n'': 3", 2, "an object has no key ''")]
    [InlineData("at: 0\nchildren: { id: a }", 2, "children are a list of objects, not a mapping")]
    [InlineData("at: 0\nat: 1", 2, "'at' is given twice (first on line 1)")]
    [InlineData("at: 0\nscale: [0, 1\nopacity: 1", 2, "is a bracket or a quote left open?")]
    [InlineData("at: 0\nname: 'open\nopacity: 1", 2, "quoted scalar")]
    [InlineData("at: 0\n---\nat: 1", 2, "a content file holds one document")]
    [InlineData("- at: 0", 1, "a template is one object, a mapping")]
    [InlineData("at: 0\nchildren: [*nothing]", 2, "there is no anchor '&nothing' above this alias")]
    public void AMistakeNamesItsFileAndLine(string yaml, int line, string expected)
    {
        // Because the term win/claim exists, win/clam is a misspelling and not a lookup in an
        // empty language.
        using var content = new ContentFixture(("text/en.yaml", "win:\n  claim: CLAIM"), ("templates/bad.yaml", yaml));

        var problem = content.Fails("bad");

        // The reported path begins with the fixture's random folder name, so the text up to the
        // first slash is cut: pexlo-content-.../templates/bad.yaml becomes templates/bad.yaml.
        Assert.Equal(("templates/bad.yaml", line), (problem.File[(problem.File.IndexOf('/') + 1)..], problem.Line));
        Assert.Contains(expected, problem.Problem);
    }

    [Fact]
    public void TheNamesThatAreRightLoad()
    {
        using var content = new ContentFixture(
            ("text/en.yaml", "win:\n  claim: CLAIM"),
            ("art/pins/gold.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="20"><rect width="10" height="20"/></svg>"""),
            ("templates/good.yaml", "Poster: { picture: pins/gold, term: win/claim }"));

        var poster = content.Build("good").GetComponent<Poster>()!;

        Assert.Equal(("pins/gold", "win/claim"), (poster.picture!.AssetName, poster.term!.Key));
    }
}
