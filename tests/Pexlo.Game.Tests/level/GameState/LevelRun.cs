using System.Globalization;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.level.GameState;

/// <summary>
/// A gameplay scene with its state machine and three normal levels of two pins each (the left one wins, the right one
/// loses), a pull taking 0.6 s and each outcome reported half a second after it.
/// </summary>
static class LevelRun
{
    public const string Scene = """
        children:
          - { id: camera, Camera: {} }
          - { id: touch, TouchManager: { layerInput: [Pin] } }
          - { id: levels }
          - { id: game, GameManagerNormal: { levelPos: levels, audioGame: self, soundWin: jingles/win, soundLose: jingles/lose, sceneHomeName: menu }, AudioComponent: {} }
        """;

    public const string Catalogue = """
        listLevelLoadData:
          - { levelType: LEVEL_NORMAL, pathLevel: "levels/t/{0:000}", levelName: t, levelMax: 3, id: t_, timeDelayWin: 0.5, timeDelayLose: 0.5 }
          - { levelType: LEVEL_GP2, pathLevel: "levels/w/{0}", levelName: w, levelMax: 0, id: w_ }
          - { levelType: LEVEL_PUZZLE, pathLevel: "levels/p/{0}", levelName: p, levelMax: 0, id: p_ }
        """;

    public static readonly Vector2 Win = new(-2.5f, 3), Lose = new(2.5f, 3);

    public static (string, string)[] Files(string catalogue = Catalogue) =>
        [("GameLoadDataResource", catalogue), ("scenes/menu", "children: [{ id: menu-camera, Camera: {} }]"), Level(1), Level(2), Level(3)];

    public static (string, string) Level(int number) => ("levels/t/" + number.ToString("000", CultureInfo.InvariantCulture), $$"""
        PinLevel: { winPin: win, losePin: lose }
        children:
          - { use: level/pin, id: win, at: [-4, 3], length: 3, PinNormal: { disMax: 6 } }
          - { use: level/pin, id: lose, at: [1, 3], length: 3, PinNormal: { disMax: 6 } }
          - { id: shown-{{number}} }
        proof: { win: [pull win], lose: [pull lose] }
        """);

    public static Playfield Start(IPreferenceStore? store = null, string catalogue = Catalogue)
    {
        var field = new Playfield(Scene, Files(catalogue), store);
        GameLoader.Init();
        return field;
    }

    public static GameManager Manager(this Playfield field) => field.Find<GameManager>("game");

    /// <summary>The number of the level on show, and how many levels are under the anchor.</summary>
    public static (int shown, int count) Shown(this Playfield field)
    {
        var anchor = field.Named("levels");
        var marks = anchor.Children.SelectMany(l => l.Children).Where(c => c.Name.StartsWith("shown-", StringComparison.Ordinal)).ToArray();
        return (marks.Length == 1 ? int.Parse(marks[0].Name[6..], CultureInfo.InvariantCulture) : 0, anchor.Children.Count(c => c.IsAlive));
    }

    /// <summary>Pulls a pin out and waits for the pull and the outcome's delay.</summary>
    public static void Pull(this Playfield field, Vector2 pin)
    {
        field.Touch(pin, frames: 2);
        field.Run(1.3f);
    }

    /// <summary>Loads a level's asset as the launch does, to be taken by the scene's first level.</summary>
    public static void Preload(this Playfield field, string name)
    {
        var loading = GameLoader.GetLevel(name);
        field.Frames(2);
        GameDataCache.LevelObjCache = loading.GetAwaiter().GetResult();
    }

    /// <summary>The analytics events whose name begins so, with their first parameter.</summary>
    public static IReadOnlyList<string> Logged(this Playfield field, string start) =>
        [.. field.Events().Where(e => e.StartsWith(start, StringComparison.Ordinal))];
}
