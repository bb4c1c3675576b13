using Zelvo.Quon.Element.Pin;

namespace Pexlo.Playtest.Tests.Levels;

/// <summary>
/// The repository's content with a plain gameplay scene and the test's own levels beside it: a scene of a camera,
/// the pointer's reader and the state machine, which starts the level it is given as the game's scene controller
/// would. The folder holds links to the repository's files and is removed afterwards.
/// </summary>
sealed class ProofFixture : IDisposable
{
    const string Scene = """
        children:
          - { id: camera, Camera: {} }
          - { id: touch, TouchManager: { layerInput: [Pin], trailTemplate: level/touch-trail } }
          - { id: levels }
          - { id: game, GameManagerNormal: { levelPos: levels, audioGame: self }, AudioComponent: {}, StartsLevels: {} }
        """;

    // The levels are shown as the first normal level, whatever their names: the type needs a level for its names.
    const string Catalogue = """
        listLevelLoadData:
          - { levelType: LEVEL_NORMAL, pathLevel: "levels/t/{0}", levelName: t, levelMax: 1, id: t_ }
          - { levelType: LEVEL_BOSS, pathLevel: "levels/b/{0}", levelName: b, levelMax: 0, id: b_ }
          - { levelType: LEVEL_GP2, pathLevel: "levels/w/{0}", levelName: w, levelMax: 0, id: w_ }
          - { levelType: LEVEL_PUZZLE, pathLevel: "levels/p/{0}", levelName: p, levelMax: 0, id: p_ }
        """;

    readonly string root = Directory.CreateTempSubdirectory("pexlo-proof-").FullName;

    public ProofFixture(params (string name, string yaml)[] levels) : this("", levels) { }

    /// <param name="levelTable">Rows of the level table, <c>listLevelInfo:</c> and its items, which set the play order.</param>
    public ProofFixture(string levelTable, params (string name, string yaml)[] levels)
    {
        Mirror(ContentFolder.Find()!, Content);
        Write("scenes/gameplay", Scene);
        Write("catalogues/GameLoadDataResource", Catalogue + levelTable);
        foreach (var (name, yaml) in levels) Write("levels/" + name, yaml);
    }

    public string Content => Path.Combine(root, "content");

    public PlaytestOptions Options => new() { ContentRoot = Content };

    public string FileOf(string level) => Path.Combine(Content, "levels", level + ".yaml");

    /// <summary>A level of two pins, one that wins it and one that loses it, with the rule and proof given.</summary>
    public static string TwoPins(string rule, string proof) => $$"""
        ProofLevel: { winPin: win, losePin: lose, {{rule}} }
        children:
          - { use: level/pin, id: win, at: [-4, 3], length: 3, PinNormal: { disMax: 6 } }
          - { use: level/pin, id: lose, at: [1, 3], length: 3, PinNormal: { disMax: 6 } }
        proof: {{proof}}
        """;

    void Write(string name, string yaml)
    {
        var path = Path.Combine(Content, name + ".yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        File.WriteAllText(path, yaml);
    }

    static void Mirror(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.CreateSymbolicLink(Path.Combine(to, Path.GetFileName(file)), file);
        foreach (var folder in Directory.GetDirectories(from))
            if (Path.GetFileName(folder) != "levels") Mirror(folder, Path.Combine(to, Path.GetFileName(folder)));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}

/// <summary>Starts the state machine once the scene is up, as the gameplay scene's controller does.</summary>
public sealed class StartsLevels : Component
{
    protected override void Start() => GetComponent<GameManager>()!.Run();
}

/// <summary>
/// A level whose rules are its pins: pulling out the win pin wins it and the lose pin loses it; a slider dragged to
/// the top of its rail wins and to the bottom loses. It may also be lost when the win has not come by
/// <c>hurry</c> seconds, and won by itself after <c>alone</c> seconds.
/// </summary>
public sealed class ProofLevel : LevelMap
{
    [Setting] PinNormal? winPin;
    [Setting] PinNormal? losePin;
    [Setting] PinDrag? slider;
    [Setting] float hurry;
    [Setting] float alone;

    float playing;

    public override void Init()
    {
        base.Init();
        if (winPin is not null) winPin.ActionMoveCompleted = _ => Win(null);
        if (losePin is not null) losePin.ActionMoveCompleted = _ => Lose(null);
    }

    protected override void Update()
    {
        playing += Time.Delta;
        if (hurry > 0 && playing > hurry && state == ELevelState.LEVEL_PLAY) Lose(null);
        if (alone > 0 && playing > alone) Win(null);
        if (slider is null) return;
        float y = slider.Model.LocalPosition.Y;
        if (y > 1) Win(null);
        if (y < -1) Lose(null);
    }
}
