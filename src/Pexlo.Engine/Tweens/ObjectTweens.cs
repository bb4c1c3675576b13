namespace Pexlo.Engine;

/// <summary>The tweens an object can make of itself, and the means to find and end them.</summary>
public static class ObjectTweens
{
    /// <summary>Moves to a point in the world.</summary>
    public static Tween<Vector2> MoveTo(this SceneObject obj, Vector2 position, float seconds) =>
        new MoveTween(obj, position, seconds);

    /// <summary>Moves by an offset in the world.</summary>
    public static Tween<Vector2> MoveBy(this SceneObject obj, Vector2 offset, float seconds) =>
        new MoveTween(obj, offset, seconds).Relative();

    /// <summary>Moves to a point in the parent's space.</summary>
    public static Tween<Vector2> MoveLocalTo(this SceneObject obj, Vector2 position, float seconds) =>
        new LocalMoveTween(obj, position, seconds);

    public static Tween<Vector2> MoveLocalBy(this SceneObject obj, Vector2 offset, float seconds) =>
        new LocalMoveTween(obj, offset, seconds).Relative();

    /// <summary>Moves from where it is through world points, at an even speed.</summary>
    public static Tween<Vector2> MoveAlong(this SceneObject obj, Vector2[] points, float seconds,
        PathKind kind = PathKind.Straight) => new PathTween(obj, points, seconds, kind, isLocal: false);

    /// <summary>Moves from where it is through points in the parent's space, at an even speed.</summary>
    public static Tween<Vector2> MoveLocalAlong(this SceneObject obj, Vector2[] points, float seconds,
        PathKind kind = PathKind.Straight) => new PathTween(obj, points, seconds, kind, isLocal: true);

    /// <summary>Hops to a world point in <paramref name="count"/> arcs, each <paramref name="power"/> high.</summary>
    public static Tween<Vector2> JumpTo(this SceneObject obj, Vector2 position, float power, int count, float seconds) =>
        new JumpTween(obj, position, power, count, seconds, isLocal: false);

    public static Tween<Vector2> JumpLocalTo(this SceneObject obj, Vector2 position, float power, int count, float seconds) =>
        new JumpTween(obj, position, power, count, seconds, isLocal: true);

    /// <summary>Turns to a world angle, in degrees anticlockwise, by the numbers: from 350 to 0 is the long way.</summary>
    public static Tween<float> RotateTo(this SceneObject obj, float degrees, float seconds) =>
        new RotateTween(obj, degrees, seconds);

    public static Tween<float> RotateLocalTo(this SceneObject obj, float degrees, float seconds) =>
        new LocalRotateTween(obj, degrees, seconds);

    /// <summary>Turns by an angle; several turns spin it round several times.</summary>
    public static Tween<float> RotateBy(this SceneObject obj, float degrees, float seconds) =>
        new LocalRotateTween(obj, degrees, seconds).Relative();

    /// <summary>Scales to a local scale.</summary>
    public static Tween<Vector2> ScaleTo(this SceneObject obj, Vector2 scale, float seconds) =>
        new ScaleTween(obj, scale, seconds);

    public static Tween<Vector2> ScaleTo(this SceneObject obj, float scale, float seconds) =>
        new ScaleTween(obj, new Vector2(scale), seconds);

    /// <summary>Fades the object's own opacity, which multiplies down its tree.</summary>
    public static Tween<float> FadeTo(this SceneObject obj, float opacity, float seconds) =>
        new OpacityTween(obj, opacity, seconds);

    /// <summary>Fades the alpha of a colour.</summary>
    public static Tween<float> FadeTo(this IColored colored, float alpha, float seconds) =>
        new AlphaTween(colored, alpha, seconds);

    public static Tween<Color> ColorTo(this IColored colored, Color color, float seconds) =>
        new TintTween(colored, color, seconds);

    /// <summary>Moves a body to a world point, pushing what it meets; it steps with the physics.</summary>
    public static Tween<Vector2> MoveTo(this Body body, Vector2 position, float seconds) =>
        new BodyMoveTween(body, position, seconds);

    /// <summary>Turns a body to a world angle in degrees, pushing what it meets; it steps with the physics.</summary>
    public static Tween<float> RotateTo(this Body body, float degrees, float seconds) =>
        new BodyRotateTween(body, degrees, seconds);

    /// <summary>Hands each value between <paramref name="from"/> and <paramref name="to"/> to <paramref name="update"/>.</summary>
    public static Tween<float> TweenValue(this SceneObject owner, float from, float to, float seconds,
        Action<float> update) =>
        new FloatValueTween(owner, from, to, seconds, update);

    /// <summary>Counts from <paramref name="from"/> to <paramref name="to"/>, rounding as it goes.</summary>
    public static Tween<int> TweenValue(this SceneObject owner, int from, int to, float seconds,
        Action<int> update) =>
        new IntValueTween(owner, from, to, seconds, update);

    public static Tween<Vector2> TweenValue(this SceneObject owner, Vector2 from, Vector2 to, float seconds,
        Action<Vector2> update) =>
        new VectorValueTween(owner, from, to, seconds, update);

    public static Tween<Color> TweenValue(this SceneObject owner, Color from, Color to, float seconds,
        Action<Color> update) =>
        new ColorValueTween(owner, from, to, seconds, update);

    /// <summary>A tween that does nothing for a while: <c>obj.Delay(2).Then(open)</c>.</summary>
    public static Tween Delay(this SceneObject owner, float seconds) => new Interval(owner, seconds);

    /// <summary>An empty timeline to append tweens, gaps and callbacks to.</summary>
    public static TweenSequence Sequence(this SceneObject owner) => new(owner);

    /// <summary>Ends every tween of the object; completing them first puts each at its end and runs its <c>Then</c>.</summary>
    public static void KillTweens(this SceneObject obj, bool complete = false) => TweensOf(obj)?.Kill(obj, complete);

    /// <summary>The object's running tweens (a sequence counts once, not its parts).</summary>
    public static IReadOnlyList<Tween> GetTweens(this SceneObject obj) => TweensOf(obj)?.Of(obj) ?? [];

    static TweenRunner? TweensOf(SceneObject obj) => (obj.Game ?? Game.Current)?.Tweens;
}
