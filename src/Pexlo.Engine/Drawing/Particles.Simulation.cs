/*
 * Lets particles out, moves them and removes the dead, keeping the live ones in the first count
 * entries of one array. Simulate cuts time into steps, and each step runs Age and then, while
 * playing, Release, which works out how many are due and calls Emit. Because Age comes first, a
 * new particle does not move until the next step.
 */
namespace Pexlo.Engine;

public sealed partial class Particles
{
    const float PrewarmStep = 1 / 30f;

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
    }

    Particle[] particles = [];
    int count;
    float cycleTime;
    /// <summary>
    /// The fraction of a particle carried between steps: at a Rate of 10, steps of 1/60 s add 0.167
    /// each, so one comes out about every sixth step.
    /// </summary>
    float owed;
    Random random = null!;

    /// <summary>Lets out <paramref name="amount"/> particles now, whether it is playing or not.</summary>
    public void Emit(int amount)
    {
        random ??= new Random(Dice.Range(int.MinValue, int.MaxValue));
        var toSpace = WorldSpace ? Object.WorldMatrix : Matrix3x2.Identity;
        for (int i = 0; i < amount && count < MaxCount; i++)
        {
            if (count == particles.Length) Array.Resize(ref particles, Math.Clamp(particles.Length * 2, 16, Math.Max(16, MaxCount)));
            float angle = Angles.ToRadians(Direction + Between(-Spread, Spread));
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // The square root spreads starts evenly over the disc: a draw of 0.25 gives half the
            // radius, which encloses a quarter of the area.
            float r = Radius * MathF.Sqrt((float)random.NextDouble());
            float around = Between(0, MathF.Tau);
            var start = new Vector2(MathF.Cos(around), MathF.Sin(around)) * r;
            particles[count++] = new Particle
            {
                Position = Vector2.Transform(start, toSpace),
                Velocity = Vector2.TransformNormal(direction, toSpace) * Between(Speed.X, Speed.Y),
                Life = MathF.Max(1e-3f, Between(Lifetime.X, Lifetime.Y)),
                Size = Between(StartSize.X, StartSize.Y),
                Rotation = Between(StartRotation.X, StartRotation.Y) + (WorldSpace ? Object.Rotation : 0),
                Spin = Between(Spin.X, Spin.Y),
            };
        }
    }

    /// <summary>Runs <paramref name="seconds"/> of the emitter's life, in steps no longer than <paramref name="step"/>.</summary>
    void Simulate(float seconds, float step)
    {
        while (seconds > 1e-6f)
        {
            // The floor of a millisecond keeps the loop advancing when step is zero.
            float dt = MathF.Min(seconds, MathF.Max(step, 1e-3f));
            seconds -= dt;
            Age(dt);
            if (IsPlaying) Release(dt);
        }
    }

    void Release(float dt)
    {
        float from = cycleTime;
        cycleTime += dt;
        owed += Rate * dt;
        int due = (int)owed;
        // Taken off in full even if Emit stops at MaxCount, so particles refused now are not made
        // up later.
        owed -= due;
        Emit(due);
        foreach (var burst in Bursts)
            if (burst.Time >= from && burst.Time < cycleTime) Emit(burst.Count);

        if (cycleTime < Duration) return;
        if (Loop) cycleTime -= Duration;
        else IsPlaying = false;
    }

    void Age(float dt)
    {
        // Gravity is in the world; in local space it is turned into the object's frame.
        var gravity = WorldSpace || !Matrix3x2.Invert(Object.WorldMatrix, out var inverse) ? Gravity : Vector2.TransformNormal(Gravity, inverse);
        // Clamped so that strong drag stops a particle rather than reversing it: Drag 20 over 0.1
        // s gives 0, not -1.
        float keep = MathF.Max(0, 1 - Drag * dt);
        int alive = 0;
        for (int i = 0; i < count; i++)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) continue;
            p.Velocity = (p.Velocity + gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            // Kept in the order they were let out, so that overlapping ones do not swap as others die.
            particles[alive++] = p;
        }
        count = alive;
    }

    float Between(float from, float to) => from + (float)random.NextDouble() * (to - from);
}
