/*
 * Takes one game's components through create, enable, start, the frame steps, disable and
 * destroyed. Refresh is the hub: it compares what a component should be with its isCreated and
 * isEnabledNow flags, makes the callbacks that close the gap, and keeps the step lists that
 * FixedUpdate, Update and LateUpdate run. Starts wait in pendingStarts for RunStarts, which Update
 * calls first. Destruction waits in destroyQueue for FlushDestroyed, which ends in DestroyTree or
 * DestroyComponent.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pexlo.Engine;

/// <summary>
/// Calls the components' steps in their order, keeps the lists of those that update, and carries out destruction at
/// the end of the frame.
/// </summary>
public sealed class Lifecycle
{
    readonly Game game;
    readonly List<Component> pendingStarts = [];
    readonly StepList fixedUpdates = new();
    readonly StepList updates = new();
    readonly StepList lateUpdates = new();
    readonly List<object> destroyQueue = [];

    internal Lifecycle(Game game) => this.game = game;

    /// <summary>Brings one component in line with its object: created once live, enabled while it should run.</summary>
    internal void Refresh(Component c)
    {
        if (c.isDestroyed) return;
        // Enters this game only when it is not already current; Log and Layers look at
        // Game.Current, so callbacks depend on it.
        using var entered = Game.Current == game ? null : game.Enter();
        var obj = c.Object;
        bool live = obj.IsLive;
        if (live && !c.isCreated)
        {
            // Set before the callback, so that a Refresh nested inside Create does not create
            // again.
            c.isCreated = true;
            game.RunGuarded(c.Create, $"{c}: create");
            // Create may itself destroy the component or deactivate the object, which leaves the
            // earlier live value out of date.
            if (c.isDestroyed || !obj.IsLive) return;
        }
        bool shouldRun = live && c.Enabled && c.isCreated;
        // Already in line, so refreshing a whole tree calls back only where something changed.
        if (shouldRun == c.isEnabledNow) return;

        c.isEnabledNow = shouldRun;
        if (shouldRun)
        {
            game.RunGuarded(c.Enable, $"{c}: enable");
            // Enable may have switched the component off again through a nested Refresh; joining
            // the lists now would leave it there while disabled.
            if (!c.isEnabledNow) return;
            if (!c.isStarted) pendingStarts.Add(c);
            var steps = Steps.Of(c.GetType());
            if (steps.HasFixedUpdate) fixedUpdates.Add(c);
            if (steps.HasUpdate) updates.Add(c);
            if (steps.HasLateUpdate) lateUpdates.Add(c);
        }
        else
        {
            c.StopAllRoutines();
            fixedUpdates.Remove(c);
            updates.Remove(c);
            lateUpdates.Remove(c);
            game.RunGuarded(c.Disable, $"{c}: disable");
        }
    }

    /// <summary>Brings every component of a tree in line, parents first.</summary>
    internal void RefreshTree(SceneObject root)
    {
        using var entered = Game.Current == game ? null : game.Enter();
        // Callbacks may add, move or remove objects and components, so both loops walk copies.
        foreach (var obj in root.SelfAndDescendants().ToArray())
            foreach (var c in obj.components.ToArray())
                Refresh(c);
    }

    internal void RunStarts()
    {
        // Loops until empty, so a component enabled during another's Start is started in the same
        // call.
        while (pendingStarts.Count > 0)
        {
            var batch = pendingStarts.ToArray();
            pendingStarts.Clear();
            foreach (var c in batch)
            {
                // A component enabled, disabled and enabled again before its start is listed
                // twice; isStarted drops the second entry. One disabled now is skipped, and joins
                // again when next enabled.
                if (c.isStarted || !c.isEnabledNow) continue;
                c.isStarted = true;
                game.RunGuarded(c.Start, $"{c}: start");
            }
        }
    }

    internal void FixedUpdate() => fixedUpdates.Run(game, static c => c.FixedUpdate(), "fixed update");

    internal void Update()
    {
        RunStarts();
        updates.Run(game, static c => c.Update(), "update");
    }

    internal void LateUpdate() => lateUpdates.Run(game, static c => c.LateUpdate(), "late update");

    internal void QueueDestroy(object target) => destroyQueue.Add(target);

    internal void FlushDestroyed()
    {
        // A destroyed callback may queue more targets, which go in this same call. A target queued
        // twice does nothing the second time.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var target in batch)
            {
                if (target is SceneObject obj) obj.DestroyNow();
                else if (target is Component c) DestroyComponent(c);
            }
        }
    }

    internal void DestroyTree(SceneObject root)
    {
        var all = root.SelfAndDescendants().ToArray();
        // Marking the objects first makes IsLive false, so Refresh disables and creates nothing.
        // The components stay unmarked until MarkDestroyed, because Refresh ignores destroyed
        // ones. The whole tree is thus disabled before the first Destroyed runs.
        foreach (var obj in all) obj.isDestroyed = true;
        foreach (var obj in all)
            foreach (var c in obj.components.ToArray())
                Refresh(c);
        foreach (var obj in all)
            foreach (var c in obj.components.ToArray())
                if (c.isCreated && !c.isDestroyed) game.RunGuarded(c.Destroyed, $"{c}: destroyed");
        foreach (var obj in all) obj.MarkDestroyed();
    }

    void DestroyComponent(Component c)
    {
        if (c.isDestroyed) return;
        if (c.isEnabledNow)
        {
            c.Enabled = false;
            // Returns at once if setting Enabled has already brought the component in line.
            Refresh(c);
        }
        if (c.isCreated) game.RunGuarded(c.Destroyed, $"{c}: destroyed");
        c.isDestroyed = true;
        c.Object.components.Remove(c);
    }

    /// <summary>Calls a step on every live component of every scene, in tree order.</summary>
    internal void Broadcast(Action<Component> step, string what)
    {
        foreach (var scene in game.Scenes.ToArray())
            foreach (var obj in scene.AllObjects().ToArray())
                foreach (var c in obj.components.ToArray())
                    if (c.isEnabledNow) game.RunGuarded(() => step(c), $"{c}: {what}");
    }

    /// <summary>Which steps a type overrides, found once, so that components that never update cost nothing.</summary>
    sealed record Steps(bool HasFixedUpdate, bool HasUpdate, bool HasLateUpdate)
    {
        static readonly ConcurrentDictionary<Type, Steps> cache = new();

        public static Steps Of(Type type) => cache.GetOrAdd(type, t => new Steps(
            Overrides(t, nameof(Component.FixedUpdate)), Overrides(t, nameof(Component.Update)),
            Overrides(t, nameof(Component.LateUpdate))));

        /// <summary>
        /// Reflection gives the most derived version, so an override in an intermediate base class
        /// counts too.
        /// </summary>
        static bool Overrides(Type t, string name) =>
            t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)!
                .DeclaringType != typeof(Component);
    }

    /// <summary>A list that components join and leave, even while it is being run.</summary>
    sealed class StepList
    {
        readonly List<Component?> items = [];
        int holes;

        public void Add(Component c) => items.Add(c);

        /// <summary>
        /// Leaves a null instead of closing the gap, so indexes hold during Run: if A removes B
        /// from [A, B, C], C is still at 2 and gets its step.
        /// </summary>
        public void Remove(Component c)
        {
            int i = items.IndexOf(c);
            if (i < 0) return;
            items[i] = null;
            holes++;
        }

        public void Run(Game game, Action<Component> step, string what)
        {
            // Fixed before the loop, so components that join during the run wait for the next one.
            int count = items.Count;
            for (int i = 0; i < count; i++)
            {
                var c = items[i];
                if (c is null || !c.isEnabledNow) continue;
                try { step(c); }
                catch (Exception e) { Log.Exception(e, $"{c}: {what}"); }
            }
            if (holes > 0)
            {
                items.RemoveAll(x => x is null);
                holes = 0;
            }
        }
    }
}
