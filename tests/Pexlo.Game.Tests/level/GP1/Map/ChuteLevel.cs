/*
 * Builds and starts the pin level that several level tests share. Level fills a text with the
 * parts a test wants changed, Files lays it beside the catalogue, the menu scene and the test
 * templates, and Start makes a Playfield from them, loads the catalogue, lets the caller hook the
 * manager and only then runs it. Manager, Level and Pull then give tests their way into the
 * running field.
 */
using System.Globalization;

namespace Zelvo.Quon.Tests.level.GP1.Map;

/// <summary>
/// A pin-puzzle level in the gameplay scene's state machine: four coins rest on the floor pin of a chute above a
/// container, and an ember rests on the sluice pin above them. Pulling the floor drops the coins into the container;
/// pulling the sluice first drops the ember on them, and burnt coins are lost.
/// </summary>
static class ChuteLevel
{
    /// <summary>
    /// Manager looks for the object called game, so a scene handed to Start in place of this one
    /// needs that id as well.
    /// </summary>
    public const string Scene = """
        children:
          - { id: camera, Camera: {} }
          - { id: touch, TouchManager: { layerInput: [Pin] } }
          - { id: effects, use: effects/effects }
          - { id: levels }
          - { id: game, GameManagerNormal: { levelPos: levels, audioGame: self, sceneHomeName: menu }, AudioComponent: {} }
        """;

    /// <summary>
    /// Only the first kind has a level. Its path turns level 1 into levels/t/001, the very key
    /// under which Files stores the level text, so the two must change together. The half-second
    /// delays mean that a test has to run on past the deciding moment before it counts wins or
    /// losses.
    /// </summary>
    const string Catalogue = """
        listLevelLoadData:
          - { levelType: LEVEL_NORMAL, pathLevel: "levels/t/{0:000}", levelName: t, levelMax: 1, id: t_, timeDelayWin: 0.5, timeDelayLose: 0.5 }
          - { levelType: LEVEL_GP2, pathLevel: "levels/w/{0}", levelName: w, levelMax: 0, id: w_ }
          - { levelType: LEVEL_PUZZLE, pathLevel: "levels/p/{0}", levelName: p, levelMax: 0, id: p_ }
        """;

    /// <summary>
    /// These are points to touch on the rods, not the places of the pins: a pin starts at x -2.9,
    /// and the touch falls 0.3 further in, still outside the wall that begins at -2.4.
    /// </summary>
    public static readonly Vector2 Floor = new(-2.6f, 1), Sluice = new(-2.6f, 4);

    /// <summary>The chute's level; <paramref name="root"/> and <paramref name="extra"/> change its root and add to its field.</summary>
    public static string Level(string root = "LevelMapGP1: { group: field }", string coins = Coins, string container = Vessel, string extra = "", bool ember = true) => $$"""
        {{root}}
        children:
          - id: field
            children:
              - { use: level/wall, points: [[-2.4, -6], [-2.4, 6], [-2, 6], [-2, -6]] }
              - { use: level/wall, points: [[2, -6], [2, 6], [2.4, 6], [2.4, -6]] }
              - { use: level/wall, points: [[-2.4, -6.4], [-2.4, -6], [2.4, -6], [2.4, -6.4]] }
              - { use: level/pin, id: floor, at: [-2.9, 1], length: 5.2, PinNormal: { disMax: 7 } }
              - { use: level/pin, id: sluice, at: [-2.9, 4], length: 5.2, PinNormal: { disMax: 7 } }
              - id: ember
                active: {{(ember ? "true" : "false")}}
                at: [0, 4.6]
                layer: Piece
                Body: { freezeRotation: true }
                CircleCollider: { radius: 0.35 }
                Sprite: pieces/ember-1
                Fire: { collisider: heat, layerFirer: [Piece] }
                children: [{ id: heat, layer: Sensor, CircleCollider: { radius: 0.8, isTrigger: true }, Collisider2DComponent: {} }]
        {{coins}}
        {{container}}
        {{extra}}
        proof: { win: [pull floor], lose: [pull sluice] }
        """;

    /// <summary>
    /// Pasted into Level as plain text, so its lines must keep the six spaces that make them
    /// children of the field.
    /// </summary>
    public const string Coins = """
              - { id: coin-1, at: [-1.5, 1.5], use: test/coin }
              - { id: coin-2, at: [-0.5, 1.5], use: test/coin }
              - { id: coin-3, at: [0.5, 1.5], use: test/coin }
              - { id: coin-4, at: [1.5, 1.5], use: test/coin }
        """;

    public const string Vessel = """
              - { id: vessel, at: [0, -5], use: test/vessel }
        """;

    const string Coin = """
        layer: Piece
        Body: { freezeRotation: true }
        CircleCollider: { radius: 0.3, friction: 0.2 }
        Sprite: pieces/coin
        TargetGP1: { type: TARGET_COIN }
        """;

    /// <summary>
    /// The Container line refers to the children by their ids, so they are renamed together. The
    /// mouth is 3.8 wide in a chute 4 wide, which leaves no room for a coin of radius 0.3 to slip
    /// by.
    /// </summary>
    const string Vessel_ = """
        Container: { boxCheck: mouth, center: centre, percent: percent, txtPercent: percent }
        children:
          - { id: mouth, layer: Sensor, at: [0, 0.4], Body: Static, BoxCollider: { size: [3.8, 1], isTrigger: true }, Collisider2DComponent: {} }
          - { id: centre, at: [0, -0.4] }
          - { id: percent, at: [0, 1.6], WorldText: "0%" }
        """;

    public static (string, string)[] Files(string level, params (string, string)[] more) =>
        [("GameLoadDataResource", Catalogue), ("scenes/menu", "children: [{ id: menu-camera, Camera: {} }]"),
         ("templates/test/coin", Coin), ("templates/test/vessel", Vessel_), ("levels/t/001", level), .. more];

    public static Playfield Start(string level, Action<GameManager>? wire = null, string scene = Scene)
    {
        var field = new Playfield(scene, Files(level));
        // The catalogue is one of the field's files, so it is loaded after the field has been
        // made.
        GameLoader.Init();
        // Handlers go on before Run, so that they also hear what is raised while the level starts.
        wire?.Invoke(field.Manager());
        field.Manager().Run();
        field.Frames(3);
        return field;
    }

    public static GameManager Manager(this Playfield field) => field.Find<GameManager>("game");

    /// <summary>
    /// The cast throws when a test gives the level a root of another kind.
    /// </summary>
    public static LevelMapGP1 Level(this Playfield field) => (LevelMapGP1)field.Manager().LevelMap!;

    /// <summary>Pulls a pin out by a short touch on its rod, as a player would.</summary>
    public static void Pull(this Playfield field, Vector2 pin) => field.Touch(pin, frames: 2);

    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
