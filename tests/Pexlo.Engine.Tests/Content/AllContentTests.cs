namespace Pexlo.Engine.Tests.Content;

/// <summary>
/// The check of every file of content, of every kind that has a loader. The game's own content names the game's
/// types, which the engine cannot see, so the game's tests check that content; these check the check.
/// </summary>
public sealed class AllContentTests
{
    [Fact]
    public void TheCheckListsEveryBrokenFileWithItsLine()
    {
        using var content = new ContentFixture(
            ("templates/good.yaml", "Caption: fine"),
            ("templates/needs.yaml", "params: { x: }\nCaption: $x"),
            ("templates/bad.yaml", "at: 0\nCaptin: {}"),
            ("catalogues/Tuning.yaml", "lives: many"),
            ("clips/wave.yaml", "length: 1\nevents: [[0.5, Wave]]"),
            ("templates/waver.yaml", "Animator: { clips: [wave] }"),
            ("swatches/odd.txt", "odd"));

        var problems = content.Assets.CheckAll();

        Assert.Equal(["Tuning.yaml:1", "bad.yaml:2", "wave.yaml:2"], problems.Select(p => $"{Path.GetFileName(p.File)}:{p.Line}"));
    }
}
