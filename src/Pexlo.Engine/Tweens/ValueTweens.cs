namespace Pexlo.Engine;

// Tweens of a value that only the caller knows how to show: each step hands the value to its callback.

sealed class FloatValueTween(SceneObject owner, float from, float to, float seconds, Action<float> update)
    : FloatTween(owner, to, seconds)
{
    protected override float Read() => from;

    protected override void Write(float value) => update(value);
}

sealed class IntValueTween(SceneObject owner, int from, int to, float seconds, Action<int> update)
    : IntTween(owner, to, seconds)
{
    protected override int Read() => from;

    protected override void Write(int value) => update(value);
}

sealed class VectorValueTween(SceneObject owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> update)
    : VectorTween(owner, to, seconds)
{
    protected override Vector2 Read() => from;

    protected override void Write(Vector2 value) => update(value);
}

sealed class ColorValueTween(SceneObject owner, Color from, Color to, float seconds, Action<Color> update)
    : ColorTween(owner, to, seconds)
{
    protected override Color Read() => from;

    protected override void Write(Color value) => update(value);
}

/// <summary>A tween that changes nothing: a delay, a gap in a sequence, a callback at a time.</summary>
sealed class Interval(SceneObject owner, float seconds) : Tween(owner, seconds)
{
    protected override void Begin() { }

    protected override void Apply(float progress) { }
}
