namespace Zelvo.Quon;

/// <summary>
/// The base of every one-instance manager. The first read of <see cref="Instance"/> finds the active one in the loaded
/// scenes or makes one, on an object named after the type. With <see cref="dontDestroy"/> set, the first instance lives
/// for the whole run and the copies that later scenes carry remove themselves.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>The instance survives scene changes.</summary>
    [Setting] protected bool dontDestroy;

    static T? instance;

    public static T Instance
    {
        get
        {
            // One left by a destroyed scene, or by an earlier run in this process, counts as absent.
            if (instance is { IsAlive: true } live && live.Object.IsAlive && live.Object.Game == Game.Current) return live;
            instance = Game.Running.FindObjectOfType<T>();
            return instance ??= Game.Running.ActiveScene.Add(typeof(T).Name).AddComponent<T>();
        }
    }

    protected override void Create()
    {
        if (dontDestroy) CheckInstance();
    }

    /// <summary>Whether this component is the instance; one that is not is destroyed, leaving its object.</summary>
    public bool CheckInstance()
    {
        if (Instance == this)
        {
            Object.KeepAcrossScenes();
            return true;
        }
        SceneObject.Destroy(this);
        return false;
    }
}
