using System.Globalization;

namespace Zelvo.Quon.Tests.level.GP1.Pieces;

/// <summary>Playfields for the level's pieces: a box of walls with the level's effects, and what a test puts in it.</summary>
static class PiecesField
{
    /// <summary>A playfield 8 wide and 16 high around the origin, with a floor at -7, holding <paramref name="children"/>.</summary>
    public static Playfield Box(string children) => new($"""
        children:
          - {"{"} id: camera, Camera: {"{}"} {"}"}
          - {"{"} use: effects/effects {"}"}
          - {"{"} use: effects/sound {"}"}
          - {"{"} use: level/wall, id: floor, points: [[-4.5, -7.5], [-4.5, -7], [4.5, -7], [4.5, -7.5]] {"}"}
          - {"{"} use: level/wall, id: left, points: [[-4.5, -7], [-4.5, 8], [-4, 8], [-4, -7]] {"}"}
          - {"{"} use: level/wall, id: right, points: [[4, -7], [4, 8], [4.5, 8], [4.5, -7]] {"}"}
        {children}
        """);

    /// <summary>A playfield with no walls, for pieces that float where they are put.</summary>
    public static Playfield Open(string children) => new($"""
        children:
          - {"{"} id: camera, Camera: {"{}"} {"}"}
          - {"{"} use: effects/effects {"}"}
          - {"{"} use: effects/sound {"}"}
        {children}
        """);

    public static string F(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every live component of that kind, in tree order.</summary>
    public static List<T> All<T>(this Playfield field) where T : class =>
        [.. field.Game.ActiveScene.AllObjects().Where(o => o.ActiveInHierarchy).SelectMany(o => o.GetComponents<T>())];
}

/// <summary>Something a blast can reach that tells what reached it.</summary>
public sealed class BlastSpy : Component, IExploder
{
    public int Explosions { get; private set; }

    public List<(Vector2 center, float force)> Pushes { get; } = [];

    public SceneObject GameObj => Object;

    public void Explosion() => Explosions++;

    public void Vibration(Vector2 center, float force) => Pushes.Add((center, force));
}
