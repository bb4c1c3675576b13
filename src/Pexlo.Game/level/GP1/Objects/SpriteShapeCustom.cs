/// <summary>What a wall drawn as a shape is built from: the width of its line, the size of its pieces and its collider.</summary>
public sealed class SpriteShapeCustom : Component
{
    [Setting] float width = 0.1f;
    [Setting] float wallSize = 1;
    [Setting] SceneObject? coll;

    Shape? ssc;

    public float Width => width;

    public float WallSize => wallSize;

    public SceneObject? Coll => coll;

    /// <summary>The shape of this object, looked up once.</summary>
    public Shape? SSC => ssc ??= GetComponent<Shape>();
}
