/*
 * Forwards each call to the physics of whichever game is running and holds no state of its own, so
 * filtering, sorting and limits all happen in PhysicsWorld. Queries come in two forms: one gives a
 * single answer or null, the other gathers all matches into a list or array. A null mask means all
 * layers.
 */
namespace Pexlo.Engine;

/// <summary>The running game's physics, for game code that has no game at hand.</summary>
public static class Physics2D
{
    /// <summary>
    /// Looked up again on each use, so calls follow Game.Running if it changes.
    /// </summary>
    static PhysicsWorld World => Game.Running.Physics;

    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>
    /// Reach is capped at FarAway, so asking for 5000 still looks only 1000 ahead; with a direction
    /// given, a distance of zero or less finds nothing.
    /// </summary>
    public static RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance = PhysicsWorld.FarAway, LayerMask? mask = null, bool hitTriggers = true) =>
        World.Raycast(origin, direction, distance, mask, hitTriggers);

    /// <summary>
    /// The caller's list is emptied first, then filled; a collider made of several shapes appears
    /// once, at its nearest hit.
    /// </summary>
    public static int RaycastAll(Vector2 origin, Vector2 direction, float distance, List<RaycastHit> results, LayerMask? mask = null, bool hitTriggers = true) =>
        World.RaycastAll(origin, direction, distance, results, mask, hitTriggers);

    public static RaycastHit[] RaycastAll(Vector2 origin, Vector2 direction, float distance = PhysicsWorld.FarAway, LayerMask? mask = null, bool hitTriggers = true) =>
        World.RaycastAll(origin, direction, distance, mask, hitTriggers);

    /// <summary>
    /// First means first gathered, not nearest: solid colliders are gathered before triggers.
    /// </summary>
    public static Collider? OverlapPoint(Vector2 point, LayerMask? mask = null, bool hitTriggers = true) =>
        World.OverlapPoint(point, mask, hitTriggers);

    public static Collider[] OverlapPointAll(Vector2 point, LayerMask? mask = null, bool hitTriggers = true) =>
        World.OverlapPointAll(point, mask, hitTriggers);

    public static Collider? OverlapCircle(Vector2 centre, float radius, LayerMask? mask = null, bool hitTriggers = true) =>
        World.OverlapCircle(centre, radius, mask, hitTriggers);

    public static int OverlapCircleAll(Vector2 centre, float radius, List<Collider> results, LayerMask? mask = null, bool hitTriggers = true) =>
        World.OverlapCircleAll(centre, radius, results, mask, hitTriggers);

    /// <summary>
    /// Size is the full width and height, so (2, 1) reaches 1 sideways and 0.5 up; each side is
    /// raised to at least 0.001.
    /// </summary>
    public static Collider? OverlapBox(Vector2 centre, Vector2 size, float angle = 0, LayerMask? mask = null, bool hitTriggers = true) =>
        World.OverlapBox(centre, size, angle, mask, hitTriggers);

    public static int OverlapBoxAll(Vector2 centre, Vector2 size, float angle, List<Collider> results, LayerMask? mask = null, bool hitTriggers = true) =>
        World.OverlapBoxAll(centre, size, angle, results, mask, hitTriggers);

    /// <summary>
    /// The hit's distance is how far the centre travels: radius 1 towards a wall 5 away gives about
    /// 4.
    /// </summary>
    public static RaycastHit? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = PhysicsWorld.FarAway, LayerMask? mask = null, bool hitTriggers = true) =>
        World.CircleCast(origin, radius, direction, distance, mask, hitTriggers);

    public static int CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance, List<RaycastHit> results, LayerMask? mask = null, bool hitTriggers = true) =>
        World.CircleCastAll(origin, radius, direction, distance, results, mask, hitTriggers);

    public static RaycastHit? BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = PhysicsWorld.FarAway, LayerMask? mask = null, bool hitTriggers = true) =>
        World.BoxCast(origin, size, angle, direction, distance, mask, hitTriggers);

    public static int BoxCastAll(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, List<RaycastHit> results, LayerMask? mask = null, bool hitTriggers = true) =>
        World.BoxCastAll(origin, size, angle, direction, distance, results, mask, hitTriggers);

    /// <summary>
    /// Queries don't consult ignored pairs, so they still find both colliders.
    /// </summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => World.IgnoreCollision(a, b, ignore);

    public static bool GetLayerCollision(Layer a, Layer b) => World.GetLayerCollision(a, b);

    /// <summary>
    /// Set for both orders of the pair, then colliders on either layer are filtered again.
    /// </summary>
    public static void SetLayerCollision(Layer a, Layer b, bool collide) => World.SetLayerCollision(a, b, collide);
}
