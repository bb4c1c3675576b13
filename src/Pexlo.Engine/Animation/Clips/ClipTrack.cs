namespace Pexlo.Engine;

/// <summary>
/// One keyed property of a clip: the object it is on, as a path from the animated object (<c>""</c> for the object
/// itself, <c>arm/hand</c> below it), what it sets, and its keys in order of time.
/// </summary>
public abstract class ClipTrack
{
    private protected ClipTrack(string path, string property, int line)
    {
        Path = path;
        Property = property;
        Line = line;
    }

    public string Path { get; }

    /// <summary>As the clip writes it: <c>position</c>, or <c>Sprite.picture</c>.</summary>
    public string Property { get; }

    /// <summary>The line of the clip file that keys it.</summary>
    public int Line { get; }

    /// <summary>The time of its last key.</summary>
    public abstract float LastKey { get; }

    internal abstract ClipTarget Target { get; }

    /// <summary>The object the track moves, below <paramref name="root"/>.</summary>
    public SceneObject? FindObject(SceneObject root) => Path.Length == 0 ? root : root.Find(Path);

    /// <summary>Ties the track to the instance it sets under <paramref name="root"/>, or says why it cannot.</summary>
    internal abstract BoundTrack? Bind(SceneObject root, out string? problem);

    /// <summary>A track tied to the instance it sets, ready to be sampled.</summary>
    internal abstract class BoundTrack
    {
        /// <summary>Remembers the present value, for a cross-fade to start from.</summary>
        public abstract void Capture();

        /// <summary>Sets the value at <paramref name="time"/>, <paramref name="weight"/> of the way from the captured one.</summary>
        public abstract void Apply(float time, float weight);
    }
}

/// <summary>A track of values of one kind, mixed between keys by each key's curve.</summary>
sealed class ClipTrack<T> : ClipTrack
{
    readonly float[] times;
    readonly T[] values;
    readonly ClipCurve[] curves;
    readonly ClipValue<T> kind;
    readonly ClipTarget target;
    Action<object, T>? setter;
    Func<object, T>? getter;

    public ClipTrack(string path, string property, int line, ClipTarget target, ClipValue<T> kind,
        float[] times, T[] values, ClipCurve[] curves) : base(path, property, line)
    {
        this.target = target;
        this.kind = kind;
        this.times = times;
        this.values = values;
        this.curves = curves;
    }

    public override float LastKey => times[^1];

    internal override ClipTarget Target => target;

    /// <summary>The value at <paramref name="time"/>: held before the first key and after the last.</summary>
    public T Sample(float time)
    {
        if (time <= times[0]) return values[0];
        if (time >= times[^1]) return values[^1];
        int k = Array.BinarySearch(times, time);
        if (k >= 0) return values[k];
        k = ~k - 1;
        var curve = curves[k];
        if (curve.IsStepped || !kind.CanMix) return values[k];
        float t = (time - times[k]) / (times[k + 1] - times[k]);
        return kind.Mix(values[k], values[k + 1], curve.Evaluate(t));
    }

    internal override BoundTrack? Bind(SceneObject root, out string? problem)
    {
        problem = null;
        var obj = FindObject(root);
        if (obj is null)
        {
            problem = $"there is no object '{Path}' below '{root.Name}'";
            return null;
        }
        var instance = target.On(obj);
        if (instance is null)
        {
            problem = $"'{obj.Path}' has no {target.Owner.Name}";
            return null;
        }
        // Compiled once for the track, then shared by every object the clip plays on.
        setter ??= target.Setter<T>();
        getter ??= target.Getter<T>();
        return new Bound(this, instance);
    }

    sealed class Bound(ClipTrack<T> track, object instance) : BoundTrack
    {
        T captured = default!;

        public override void Capture() => captured = track.getter!(instance);

        public override void Apply(float time, float weight)
        {
            var value = track.Sample(time);
            if (weight < 1) value = track.kind.CanMix ? track.kind.Mix(captured, value, weight) : value;
            track.setter!(instance, value);
        }
    }
}
