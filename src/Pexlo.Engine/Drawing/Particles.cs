using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// An emitter of short-lived pictures: sparks, confetti, bubbles, smoke. It lets them out at a rate and in bursts,
/// moves them under gravity, and fades, grows and turns them over their lives. Ranges are written
/// <c>[from, to]</c>. Its random numbers come from the game's seed, so that a run repeats.
/// </summary>
public sealed partial class Particles : Renderer
{
    [Setting(IsMain = true)] public Picture? Picture { get; set; }

    [Setting] public bool PlayOnStart { get; set; } = true;

    /// <summary>Starts over at the end of each cycle; otherwise it stops after one.</summary>
    [Setting] public bool Loop { get; set; } = true;

    /// <summary>The seconds of one cycle, which bursts are timed within.</summary>
    [Setting] public float Duration { get; set; } = 1;

    /// <summary>Particles a second, let out evenly.</summary>
    [Setting] public float Rate { get; set; } = 10;

    [Setting] public List<Burst> Bursts { get; set; } = [];

    /// <summary>Starts as if it had already run a whole cycle.</summary>
    [Setting] public bool Prewarm { get; set; }

    /// <summary>The most alive at once; more are not let out until some die.</summary>
    [Setting] public int MaxCount { get; set; } = 500;

    /// <summary>The seconds each lives, from and to.</summary>
    [Setting] public Vector2 Lifetime { get; set; } = new(1, 1);

    /// <summary>Units a second they start at.</summary>
    [Setting] public Vector2 Speed { get; set; } = new(1, 2);

    /// <summary>The direction they leave in, in degrees anticlockwise from the object's right.</summary>
    [Setting] public float Direction { get; set; } = 90;

    /// <summary>Degrees either side of the direction.</summary>
    [Setting] public float Spread { get; set; } = 30;

    /// <summary>The radius of the disc they start from.</summary>
    [Setting] public float Radius { get; set; }

    /// <summary>Units a second squared, in the world.</summary>
    [Setting] public Vector2 Gravity { get; set; }

    /// <summary>The share of their speed they lose each second.</summary>
    [Setting] public float Drag { get; set; }

    /// <summary>Their width in units at birth, from and to.</summary>
    [Setting] public Vector2 StartSize { get; set; } = new(0.2f, 0.2f);

    /// <summary>Their size at death, as a multiple of their size at birth.</summary>
    [Setting] public float EndSize { get; set; } = 1;

    [Setting] public Color StartColor { get; set; } = Color.White;

    [Setting] public Color EndColor { get; set; } = Color.White;

    /// <summary>The share of their life spent fading in, and fading out.</summary>
    [Setting] public float FadeIn { get; set; }

    [Setting] public float FadeOut { get; set; } = 0.3f;

    /// <summary>Degrees they start turned by, from and to; and degrees a second they turn, from and to.</summary>
    [Setting] public Vector2 StartRotation { get; set; }

    [Setting] public Vector2 Spin { get; set; }

    /// <summary>Particles stay where they were let out as the emitter moves; otherwise they move with it.</summary>
    [Setting] public bool WorldSpace { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public int Count => count;

    public override bool DrawsInSpace => WorldSpace;

    protected internal override void Create() => random = new Random(Dice.Range(int.MinValue, int.MaxValue));

    protected internal override void Start()
    {
        if (PlayOnStart) Play();
    }

    /// <summary>Starts a cycle (prewarmed when the emitter asks for it); particles already out carry on.</summary>
    public void Play()
    {
        IsPlaying = true;
        cycleTime = 0;
        owed = 0;
        if (Prewarm) Simulate(Duration, PrewarmStep);
    }

    /// <summary>Lets no more out; those alive live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => count = 0;

    protected internal override void Update() => Simulate(Time.Delta, Time.Delta);

    protected internal override void Disable()
    {
        base.Disable();
        Clear();
    }
}
