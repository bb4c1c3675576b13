namespace Zelvo.Quon.Tests.core;

public sealed class OneInstanceTests
{
    sealed class Ledger : Singleton<Ledger>
    {
        public bool Keep { set => dontDestroy = value; }
    }

    [Fact]
    public void ReadingAnInstanceThatNoSceneHoldsMakesOneNamedAfterTheType()
    {
        using var game = new GameFixture();
        var ledger = Ledger.Instance;
        Assert.Equal("Ledger", ledger.Object.Name);
        Assert.Same(ledger, Ledger.Instance);
        Assert.Single(ledger.Object.Components);

        game.Game.LoadScene("next", new SceneObject("empty"));
        game.Frames();
        Assert.False(ledger.IsAlive);
        Assert.NotSame(ledger, Ledger.Instance);
    }

    [Fact]
    public void AKeptInstanceOutlivesItsSceneAndLaterCopiesRemoveThemselves()
    {
        using var game = new GameFixture();
        var scene = new SceneObject("scene");
        var holder = scene.AddChild("holder");
        // The holder stays inactive until Keep is set, so the component never becomes active
        // without it.
        holder.SetActive(false);
        holder.AddComponent<Ledger>().Keep = true;
        holder.SetActive(true);

        game.Game.LoadScene("first", scene);
        game.Frames();
        var first = Ledger.Instance;
        game.Game.LoadScene("second", scene);
        game.Frames();

        Assert.Same(first, Ledger.Instance);
        Assert.True(first.IsAlive);
        // The second load of the same scene brings its own holder; only the surplus component is
        // removed, and the object stays.
        var secondHolder = game.Game.ActiveScene.Roots.Single(r => r.Name == "holder");
        Assert.Null(secondHolder.GetComponent<Ledger>());
    }

    sealed class MissingCatalogue : ResourceObject<MissingCatalogue>;

    [Fact]
    public void AMissingCatalogueIsNoneEachTime()
    {
        var game = new Game(new GameOptions { ContentRoot = GameFixture.ContentRoot });
        using (game.Enter())
        {
            Assert.Null(MissingCatalogue.Instance);
            Assert.Null(MissingCatalogue.Instance);
        }
        game.Dispose();
    }
}
