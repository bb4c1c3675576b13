/// <summary>Two looks of an object: <see cref="Active"/> shows the first and hides the second, <see cref="Deactive"/> the reverse.</summary>
public abstract class ObjectBase : Component, IObject
{
    [Setting] protected SceneObject? active;
    [Setting] protected SceneObject? deactive;

    public virtual void Active()
    {
        active?.SetActive(true);
        deactive?.SetActive(false);
    }

    public virtual void Deactive()
    {
        active?.SetActive(false);
        deactive?.SetActive(true);
    }
}

/// <summary>The look a background pair leaves behind.</summary>
public sealed class ObjectOld : ObjectBase;
