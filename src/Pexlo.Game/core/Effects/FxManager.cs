using Zelvo.Quon;
using Zelvo.Quon.Components;
using Zelvo.Quon.Pattern;

/// <summary>
/// Puts short effects into the level at a point, with their sounds, from the pools, and takes each back after its
/// time. It remembers what it put out, so that a new level can take everything back at once, and it refuses the
/// same effect again within a moment, so that a burst of identical contacts shows one effect.
/// </summary>
public sealed partial class FxManager : Singleton<FxManager>
{
    [Setting] AudioComponent? fxAudio;
    [Setting] float timeNextPlayWait = 0.1f;

    readonly List<SceneObject> listFx = [];
    readonly Dictionary<SceneObject, int> spawns = new(ReferenceEqualityComparer.Instance);
    int spawnCount;
    Template? fxCurrent;
    bool isLoop;
    Routine? guardRoutine;
    Wait waitTime = null!;

    protected override void Create()
    {
        base.Create();
        waitTime = Wait.Seconds(timeNextPlayWait);
        // One made on first use, which no scene set up, plays through a component of its own.
        fxAudio ??= GetComponent<AudioComponent>() ?? AddComponent<AudioComponent>();
    }

    protected override void Disable()
    {
        Reset();
        StopRoutine(guardRoutine);
    }

    /// <summary>The effect of a slot, with its sound; none for a missing slot or a repeat within the guard.</summary>
    public SceneObject? CreateFx(FxItem? item, Vector2 position, bool release, float timeRelease)
    {
        if (item is null) return null;
        fxAudio?.PlaySound(item.FxSound);
        return item.Fx is { } fx ? CreateObjectFx(fx, position, release, timeRelease) : null;
    }

    public SceneObject? CreateFx(Template? template, Vector2 position, bool release, float timeRelease, Sound? sound)
    {
        if (template is null) return null;
        if (sound is not null) fxAudio?.PlaySound(sound);
        return CreateObjectFx(template, position, release, timeRelease);
    }

    /// <summary>An effect from the pools, unless it repeats the one asked for last while the guard runs.</summary>
    public SceneObject? CreateObjectFx(Template template, Vector2 position, bool release, float timeRelease)
    {
        if (template == fxCurrent) isLoop = true;
        else
        {
            isLoop = false;
            fxCurrent = template;
        }
        // Each request starts a guard of its own, and the first to run out clears it.
        guardRoutine = StartRoutine(ForgetAfterGuard());
        return isLoop ? null : CreateObject(template, position, release, timeRelease);
    }

    IEnumerator<object?> ForgetAfterGuard()
    {
        yield return waitTime;
        Reset();
    }

    /// <summary>An effect from the pools, whatever was asked for before.</summary>
    public SceneObject? CreateObject(Template? template, Vector2 position, bool release, float timeRelease)
    {
        if (template is null) return null;
        var fx = PoolManager.SpawnObject(template, position, template.Prototype.LocalRotation);
        listFx.Add(fx);
        int spawn = ++spawnCount;
        spawns[fx] = spawn;
        if (release) StartRoutine(ReleaseAfter(fx, spawn, timeRelease));
        return fx;
    }

    // A timer belongs to the spawn it was started for: once its copy has been handed back, and perhaps put out anew,
    // the timer lets it be.
    IEnumerator<object?> ReleaseAfter(SceneObject fx, int spawn, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!spawns.TryGetValue(fx, out int current) || current != spawn || !fx.ActiveInHierarchy) yield break;
        spawns.Remove(fx);
        listFx.Remove(fx);
        PoolManager.ReleaseObject(fx);
    }

    /// <summary>Takes back every effect still out, as a level starts or the player goes home.</summary>
    public void ReleaseAllFx()
    {
        foreach (var fx in listFx)
            if (fx.IsAlive && fx.ActiveInHierarchy) PoolManager.ReleaseObject(fx);
        listFx.Clear();
        spawns.Clear();
    }

    /// <summary>Hands an effect back before its time; its timer, if any, lets it be.</summary>
    public void ReleaseFx(SceneObject? fx)
    {
        if (fx is not null) spawns.Remove(fx);
        PoolManager.ReleaseObject(fx);
    }

    /// <summary>Forgets the effect asked for last, so that it may be shown again at once.</summary>
    public void Reset()
    {
        fxCurrent = null;
        isLoop = false;
    }

    public static SceneObject? Create(Template? template, Vector2 position, bool release, float timeRelease, Sound? sound) =>
        Instance.CreateFx(template, position, release, timeRelease, sound);

    public static SceneObject? Create(FxItem? item, Vector2 position, bool release, float timeRelease) =>
        Instance.CreateFx(item, position, release, timeRelease);

    public static SceneObject? CreateObj(Template? template, Vector2 position, bool release, float timeRelease) =>
        Instance.CreateObject(template, position, release, timeRelease);

    public static void ReleaseAll() => Instance.ReleaseAllFx();

    public static void Release(SceneObject? fx) => Instance.ReleaseFx(fx);

    /// <summary>An effect template and the sound it is put out with.</summary>
    public sealed class FxItem
    {
        [Setting] Template? fx;
        [Setting] Sound? fxSound;

        public Template? Fx => fx;

        public Sound? FxSound => fxSound;
    }
}
