namespace Pexlo.Engine;

/// <summary>A tween from one value of a kind to another: a position, an angle, a scale, a colour, a number.</summary>
public abstract class Tween<T> : Tween
{
    T from = default!;
    bool hasFrom;

    protected Tween(SceneObject owner, T to, float seconds) : base(owner, seconds) => End = to;

    /// <summary>The value it starts from, read when it begins unless given by <see cref="From"/>.</summary>
    public T Start { get; private set; } = default!;

    /// <summary>The value it ends at (for a relative tween, once it has begun).</summary>
    public T End { get; private set; }

    /// <summary>Starts from <paramref name="value"/> rather than from where the target is when the tween begins.</summary>
    public Tween<T> From(T value)
    {
        from = value;
        hasFrom = true;
        return this;
    }

    protected abstract T Read();

    protected abstract void Write(T value);

    protected abstract T Add(T a, T b);

    protected abstract T Lerp(T a, T b, float t);

    /// <summary>The value at <paramref name="progress"/>; a path or a jump bends the line between the ends.</summary>
    protected virtual T ValueAt(float progress) => Lerp(Start, End, progress);

    protected override void Begin()
    {
        Start = hasFrom ? from : Read();
        if (isRelative) End = Add(Start, End);
        Began();
    }

    /// <summary>Runs once the ends are known.</summary>
    protected virtual void Began() { }

    protected override void Apply(float progress) => Write(ValueAt(progress));
}

/// <summary>A tween of a number.</summary>
public abstract class FloatTween(SceneObject owner, float to, float seconds) : Tween<float>(owner, to, seconds)
{
    protected override float Add(float a, float b) => a + b;

    protected override float Lerp(float a, float b, float t) => a + (b - a) * t;
}

/// <summary>A tween of a point or a size.</summary>
public abstract class VectorTween(SceneObject owner, Vector2 to, float seconds) : Tween<Vector2>(owner, to, seconds)
{
    protected override Vector2 Add(Vector2 a, Vector2 b) => a + b;

    protected override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
}

/// <summary>A tween of a colour, channel by channel.</summary>
public abstract class ColorTween(SceneObject owner, Color to, float seconds) : Tween<Color>(owner, to, seconds)
{
    protected override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    protected override Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, t);
}

/// <summary>A tween of a whole number, rounded to the nearest as it goes: a counter counting up.</summary>
public abstract class IntTween(SceneObject owner, int to, float seconds) : Tween<int>(owner, to, seconds)
{
    protected override int Add(int a, int b) => a + b;

    protected override int Lerp(int a, int b, float t) =>
        (int)Math.Round(a + (b - (double)a) * t, MidpointRounding.AwayFromZero);
}
