using Zelvo.Quon.Tests.level;
using Zelvo.Quon.Tests.level.GameState;

namespace Zelvo.Quon.Tests.gameplay;

/// <summary>
/// The game's own gameplay scene over the three two-pin levels of <see cref="LevelRun"/>: the left pin wins, the
/// right one loses. Buttons are pressed where they show, as the player would.
/// </summary>
static class GameplayRun
{
    public const string Scene = """
        children:
          - { Launched: { preload: levels/t/001 } }
          - { use: scenes/gameplay }
        """;

    public static Playfield Start(IPreferenceStore? store = null, (string, string)[]? files = null)
    {
        var field = new Playfield(Scene, files ?? LevelRun.Files(), store);
        // The curtain opens over the first level.
        field.Run(1);
        return field;
    }

    /// <summary>The scene over a play order whose next level has no asset.</summary>
    public static Playfield StartFailing() =>
        new(Scene.Replace("preload: levels/t/001", "index: 3"), LevelRun.Files(LevelRun.Catalogue.Replace("levelMax: 3", "levelMax: 4")));

    /// <summary>The live object whose path ends so (<c>replay/free</c>), the first in tree order.</summary>
    public static SceneObject At(this Playfield field, string path) =>
        field.Game.ActiveScene.AllObjects().FirstOrDefault(o => o.ActiveInHierarchy && ("/" + o.Path).EndsWith("/" + path, StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"Nothing shown at '{path}'.");

    public static bool IsShown(this Playfield field, string path) =>
        field.Game.ActiveScene.AllObjects().Any(o => o.ActiveInHierarchy && ("/" + o.Path).EndsWith("/" + path, StringComparison.Ordinal));

    /// <summary>Presses and lets go at the middle of what shows at <paramref name="path"/>.</summary>
    public static void Click(this Playfield field, string path) => field.Click(field.At(path));

    public static void Click(this Playfield field, SceneObject target)
    {
        var at = UiSpace.ViewRect(target).Center;
        field.Game.Pointer.Press(at);
        field.Frames();
        field.Game.Pointer.Release(at);
        field.Frames();
    }

    /// <summary>Waits for a button that a popup shows a moment after it opens, then clicks it.</summary>
    public static void ClickWhenShown(this Playfield field, SceneObject target)
    {
        for (int frames = 0; !target.ActiveInHierarchy; frames++)
        {
            if (frames > 600) throw new InvalidOperationException($"'{target.Path}' never showed.");
            field.Frames();
        }
        field.Click(target);
    }

    /// <summary>The words the level caption shows.</summary>
    public static string Caption(this Playfield field) =>
        field.Find<GamePlayUI>().Object.SelfAndDescendants().First(o => o.Name == "level").GetComponent<Label>()!.Shown;
}
