/*
 * Checks the order TreeOrder.Compare gives two objects: a parent before what is under it, a whole
 * branch before the next sibling, and the kept scene before the game's scene.
 */
namespace Pexlo.Engine.Tests.Ui;

public sealed class TreeOrderTests
{
    [Theory]
    [InlineData("a", "b", -1)]
    [InlineData("b", "a", 1)]
    [InlineData("a", "a/x", -1)]
    [InlineData("a/x/deep", "a", 1)]
    [InlineData("a/x/deep", "a/y", -1)]
    [InlineData("b/z", "a/x/deep", 1)]
    [InlineData("kept", "a", -1)]
    [InlineData("a/y", "a/y", 0)]
    public void PlacesComeInSceneThenParentThenSiblingOrder(string first, string second, int expected)
    {
        using var test = new TestGame();
        var a = test.Scene.Add("a");
        a.AddChild("x").AddChild("deep");
        a.AddChild("y");
        test.Scene.Add("b").AddChild("z");
        test.Game.KeptScene.Add("kept");

        // Just the sign is compared, so Compare may return any magnitude.
        Assert.Equal(expected, Math.Sign(TreeOrder.Compare(Find(test.Game, first), Find(test.Game, second))));
    }

    /// <summary>
    /// The first name picks a root in any scene, the rest step down by child name.
    /// </summary>
    static SceneObject Find(Game game, string path)
    {
        var parts = path.Split('/');
        var obj = game.Scenes.SelectMany(s => s.Roots).First(r => r.Name == parts[0]);
        foreach (var part in parts[1..]) obj = obj.Children.First(c => c.Name == part);
        return obj;
    }
}
