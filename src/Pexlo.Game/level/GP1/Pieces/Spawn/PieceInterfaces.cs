// What the level's falling pieces answer to: their kind, their count, bomb blasts and fire.

/// <summary>A piece that knows its kind and can pick another of its pictures.</summary>
public interface IObjectSpawn
{
    EObjectType ObjectType { get; }

    void UpdateModel();
}

/// <summary>A piece the level counts: it reaches a container once, or is lost once.</summary>
public interface ITargetGP1
{
    bool IsCompleted { get; set; }

    void Complete();

    void UnComplete();
}

/// <summary>Whatever a bomb's blast reaches: it can be blown up, or pushed away from a point.</summary>
public interface IExploder
{
    /// <summary>The object whose position is this one's.</summary>
    SceneObject GameObj { get; }

    void Explosion();

    void Vibration(Vector2 center, float force);
}

/// <summary>Whatever fire burns.</summary>
public interface IFirer
{
    void DieFire();
}
