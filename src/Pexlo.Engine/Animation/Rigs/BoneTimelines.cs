/*
 * Holds the timelines that write a bone's local rotation, position and scale. Apply has the base
 * class ease the keys at the given time, turns the result into a target relative to the bone's
 * setup pose, and goes toward that target by alpha, starting from the setup pose or from the
 * bone's present pose as the blend says. Reset goes from the present pose back toward setup by
 * alpha. Only local values change here, so a bone's World stays stale until the skeleton updates
 * its world transforms.
 */
namespace Pexlo.Engine;

/// <summary>Turns a bone: each key is degrees added to its setup rotation. Keys may wind past a full turn.</summary>
public sealed class RotateTimeline(int boneIndex, float[] times, float[] degrees, ClipCurve[] curves)
    : CurveTimeline(times, degrees, curves, 1)
{
    public int BoneIndex { get; } = boneIndex;

    public override PropertyId Property => new(PropertyKind.Rotate, BoneIndex);

    public override void Apply(Skeleton skeleton, float time, float alpha, MixBlend blend)
    {
        // Without this return, a Setup blend at zero alpha would still write the setup rotation
        // over the bone's present one.
        if (alpha <= 0) return;
        Span<float> value = stackalloc float[1];
        Sample(time, value);
        var bone = skeleton.Bones[BoneIndex];
        float setup = bone.Data.Rotation;
        // A Setup blend scales the key unwrapped, so winding survives: setup 10, key 720 and alpha
        // 0.5 give 370. Otherwise the difference from the present angle is wrapped, which drops
        // whole turns.
        bone.Rotation = blend == MixBlend.Setup
            ? setup + value[0] * alpha
            : bone.Rotation + Angles.Wrap(setup + value[0] - bone.Rotation) * alpha;
    }

    public override void Reset(Skeleton skeleton, float alpha)
    {
        var bone = skeleton.Bones[BoneIndex];
        bone.Rotation += Angles.Wrap(bone.Data.Rotation - bone.Rotation) * alpha;
    }
}

/// <summary>Moves a bone: each key is an offset from its setup position, in its parent's space.</summary>
public sealed class TranslateTimeline(int boneIndex, float[] times, float[] offsets, ClipCurve[] curves)
    : CurveTimeline(times, offsets, curves, 2)
{
    public int BoneIndex { get; } = boneIndex;

    public override PropertyId Property => new(PropertyKind.Translate, BoneIndex);

    public override void Apply(Skeleton skeleton, float time, float alpha, MixBlend blend)
    {
        if (alpha <= 0) return;
        Span<float> value = stackalloc float[2];
        Sample(time, value);
        var bone = skeleton.Bones[BoneIndex];
        var target = bone.Data.Position + new Vector2(value[0], value[1]);
        // With setup x 10, key 4 and a bone now at 20, half alpha gives 12 from setup, or 17 from
        // the present position.
        bone.Position = Vector2.Lerp(blend == MixBlend.Setup ? bone.Data.Position : bone.Position, target, alpha);
    }

    public override void Reset(Skeleton skeleton, float alpha)
    {
        var bone = skeleton.Bones[BoneIndex];
        bone.Position = Vector2.Lerp(bone.Position, bone.Data.Position, alpha);
    }
}

/// <summary>Scales a bone: each key multiplies its setup scale, along its own axes.</summary>
public sealed class ScaleTimeline(int boneIndex, float[] times, float[] factors, ClipCurve[] curves)
    : CurveTimeline(times, factors, curves, 2)
{
    public int BoneIndex { get; } = boneIndex;

    public override PropertyId Property => new(PropertyKind.Scale, BoneIndex);

    public override void Apply(Skeleton skeleton, float time, float alpha, MixBlend blend)
    {
        if (alpha <= 0) return;
        Span<float> value = stackalloc float[2];
        Sample(time, value);
        var bone = skeleton.Bones[BoneIndex];
        // Factors multiply, so a key of 1 means the setup scale; setup 2 with key 1.5 aims at 3.
        var target = bone.Data.Scale * new Vector2(value[0], value[1]);
        bone.Scale = Vector2.Lerp(blend == MixBlend.Setup ? bone.Data.Scale : bone.Scale, target, alpha);
    }

    public override void Reset(Skeleton skeleton, float alpha)
    {
        var bone = skeleton.Bones[BoneIndex];
        bone.Scale = Vector2.Lerp(bone.Scale, bone.Data.Scale, alpha);
    }
}
