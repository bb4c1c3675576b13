/*
 * Makes the standard objects that the physics tests stand on, drop and push. Floor, Ball and Crate
 * set position, body and collider and return the object already added to the given scene, and the
 * Body extension reads the body back for further setup.
 */
namespace Pexlo.Engine.Tests.Physics;

/// <summary>Small physical scenes made in code: floors, balls and crates.</summary>
static class Build
{
    public static SceneObject Floor(Scene scene, float top = 0, float width = 20)
    {
        var floor = scene.Add("floor");
        // The box is 1 high and centred on its object, so half a unit down puts its surface at
        // top.
        floor.LocalPosition = new Vector2(0, top - 0.5f);
        floor.AddComponent<BoxCollider>().Size = new Vector2(width, 1);
        return floor;
    }

    public static SceneObject Ball(Scene scene, Vector2 at, float radius = 0.5f, BodyType type = BodyType.Dynamic, string name = "ball")
    {
        var ball = new SceneObject(name) { LocalPosition = at };
        ball.AddComponent<Body>().Type = type;
        ball.AddComponent<CircleCollider>().Radius = radius;
        return scene.Add(ball);
    }

    public static SceneObject Crate(Scene scene, Vector2 at, Vector2 size, BodyType? type = BodyType.Dynamic, string name = "crate")
    {
        var crate = new SceneObject(name) { LocalPosition = at };
        // Null gives a collider with no body, which the tests use for walls, shelves and pins.
        if (type is { } t) crate.AddComponent<Body>().Type = t;
        crate.AddComponent<BoxCollider>().Size = size;
        return scene.Add(crate);
    }

    /// <summary>
    /// Only for objects that have a body: the null is suppressed here, not checked.
    /// </summary>
    public static Body Body(this SceneObject obj) => obj.GetComponent<Body>()!;
}
