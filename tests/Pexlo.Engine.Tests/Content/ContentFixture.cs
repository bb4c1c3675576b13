namespace Pexlo.Engine.Tests.Content;

/// <summary>A content folder written by a test, and a game that reads it; both go away when the test ends.</summary>
sealed class ContentFixture : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), "pexlo-content-" + Guid.NewGuid().ToString("N"));
    TestGame? game;

    public ContentFixture(params (string path, string text)[] files)
    {
        Directory.CreateDirectory(root);
        foreach (var (path, text) in files) Write(path, text);
    }

    public string Root => root;

    public ContentFixture Write(string path, string text)
    {
        var full = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return this;
    }

    /// <summary>The game, made on first use so that every file is written by then.</summary>
    public TestGame Test => game ??= MakeGame();

    public Game Game => Test.Game;

    public AssetStore Assets => Game.Assets;

    /// <summary>The built prototype of a template, scene or level.</summary>
    public SceneObject Build(string template) => Assets.Get<Template>(template).Prototype;

    /// <summary>The content error that building the template gives.</summary>
    public ContentException Fails(string template) => Assert.Throws<ContentException>(() => Build(template));

    TestGame MakeGame()
    {
        var made = new TestGame(new GameOptions { ContentRoot = root });
        made.Game.Assets.Register<Swatch>("swatches", ".txt", file => new Swatch(file.ReadText().Trim()));
        return made;
    }

    public void Dispose()
    {
        game?.Dispose();
        Directory.Delete(root, recursive: true);
    }
}
