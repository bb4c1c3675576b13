namespace Pexlo.Engine.Tests.Rigs;

/// <summary>
/// The hero's situations and moves as the person rig ships them: each situation has its idle, win and lose, loops
/// meet themselves, props come and go with their animations, and a one-shot ends where its follow-up loop begins.
/// </summary>
public sealed class CastRigTests
{
    static readonly string[] Situations =
    [
        "normal", "normal-2", "waiting", "hungry", "drowning", "cold-standing", "cold-sitting-1", "cold-sitting-2", "scare",
        "cold-standing-2", "cold-sitting-on-chair", "cough-sitting", "scream", "scare-2", "dirty", "wet", "dirty-2",
        "rival-fight", "husband-fight", "rival-fight-2", "dirty-3", "boss-scene", "shop-scene", "shop-scene-2",
        "chasing-bomb", "cold-standing-3", "fight-enemies",
    ];

    static readonly string[] Loops =
    [
        "walk", "fly-stand", "fly-lie", "fall", "fainted", "afloat", "out-cold", "sitting-cry", "flat", "burnt",
        "cold-standing/frozen", "cold-sitting-on-chair/frozen", "hungry/win",
    ];

    public static TheoryData<string> LoopNames() => [.. Situations.Select(s => s + "/idle").Concat(Loops)];

    static readonly RigData rig = Load();

    static RigData Load()
    {
        using var game = new Game(new GameOptions { ContentRoot = DrawFixture.ContentRoot });
        return game.Assets.Get<RigData>("person");
    }

    static (Skeleton, AnimationState) Play(string animation, bool loop = true, params string[] skins)
    {
        var skeleton = new Skeleton(rig);
        var worn = new Skin("worn");
        foreach (var name in skins.Prepend("hero")) worn.AddSkin(rig.FindSkin(name)!);
        skeleton.Skin = worn;
        skeleton.SetSlotsToSetupPose();
        var state = new AnimationState(rig);
        state.SetAnimation(0, animation, loop);
        Step(skeleton, state, 0);
        return (skeleton, state);
    }

    static void Step(Skeleton skeleton, AnimationState state, float seconds)
    {
        state.Update(seconds);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    // A corner of each picture drawn, so that a turn shows as well as a move; a hidden or faded one is at no place.
    static Vector2?[] Drawn(Skeleton skeleton) =>
    [
        .. skeleton.Slots.Select(slot => slot.Attachment is { } a && slot.Color.A > 0.05f
            ? Vector2.Transform(new Vector2(20, 20), a.LocalMatrix * slot.Bone.World)
            : (Vector2?)null),
    ];

    // How far apart two poses draw the pictures both of them show.
    static float[] Gaps(Skeleton a, Skeleton b) => Gaps(Drawn(a), Drawn(b));

    static float[] Gaps(Vector2?[] a, Vector2?[] b) =>
        [.. a.Zip(b, (p, q) => p is { } x && q is { } y ? Vector2.Distance(x, y) : 0).Append(0)];

    static string? Shown(Skeleton skeleton, string slot) => skeleton.FindSlot(slot)!.Attachment?.Name;

    [Fact]
    public void EverySituationHasItsIdleWinAndLose()
    {
        var missing = Situations.SelectMany(s => new[] { s + "/idle", s + "/win", s + "/lose" })
            .Where(name => rig.FindAnimation(name) is null);
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void EveryLoopMovesAndMeetsItselfAtTheSeam(string animation)
    {
        var (skeleton, state) = Play(animation);
        float duration = rig.FindAnimation(animation)!.Duration;
        var start = Drawn(skeleton);
        float moved = 0;
        for (int i = 0; i < 48; i++)
        {
            Step(skeleton, state, duration / 48);
            moved = Math.Max(moved, Gaps(Drawn(skeleton), start).Max());
        }
        Assert.True(moved > 1.5f, $"{animation} moves its pictures by {moved} pixels at most");
        float seam = Gaps(Drawn(skeleton), start).Max();
        Assert.True(seam < 0.5f, $"{animation} jumps {seam} pixels at its seam");
    }

    // What a one-shot leaves behind is where the loop queued after it starts, so that the hand-over never jumps.
    [Theory]
    [InlineData("cold-standing/lose", "cold-standing/frozen")]
    [InlineData("cold-sitting-1/lose", "cold-sitting-1/frozen")]
    [InlineData("cold-sitting-on-chair/lose", "cold-sitting-on-chair/frozen")]
    [InlineData("hungry/lose", "fainted")]
    [InlineData("drowning/lose", "afloat")]
    [InlineData("rival-fight/lose", "out-cold")]
    [InlineData("cough-sitting/lose", "sitting-cry")]
    [InlineData("fly-fail", "fainted")]
    [InlineData("die", "flat")]
    [InlineData("die-burnt", "burnt")]
    [InlineData("cold-standing/win", "win")]
    [InlineData("cold-sitting-on-chair/win", "win")]
    [InlineData("drowning/win", "win")]
    [InlineData("lose", "cry")]
    public void AOneShotEndsWhereItsFollowUpBegins(string once, string then)
    {
        var (ended, state) = Play(once, loop: false);
        Step(ended, state, rig.FindAnimation(once)!.Duration + 0.1f);
        var (begun, _) = Play(then);

        float gap = Gaps(ended, begun).Max();
        Assert.True(gap < 12, $"{once} ends {gap} pixels from where {then} begins");
    }

    [Theory]
    [InlineData("cold-standing/idle", "wrap", "blanket")]
    [InlineData("cold-sitting-on-chair/idle", "seat", "chair")]
    [InlineData("drowning/idle", "front", "water")]
    [InlineData("hungry/idle", "fx", "thought")]
    [InlineData("hungry/win", "prop", "drumstick")]
    [InlineData("shop-scene/idle", "prop", "purse")]
    [InlineData("cold-standing/frozen", "front", "ice")]
    [InlineData("burnt", "face-fx", "soot")]
    public void PropsComeWithTheirAnimationAndGoWithIt(string animation, string slot, string prop)
    {
        var (skeleton, state) = Play(animation);
        Step(skeleton, state, 0.05f);
        Assert.Equal(prop, Shown(skeleton, slot));

        state.SetAnimation(0, "idle", loop: true);
        Step(skeleton, state, 0.5f);
        Assert.Null(Shown(skeleton, slot));
    }

    [Theory]
    [InlineData("dirty", "head-fx", "people/props/goo-hair")]
    [InlineData("wet", "head-fx", "people/props/drips")]
    [InlineData("cold", "face-fx", "people/props/cold-cheeks")]
    public void AStateSkinMixedOverAPersonDressesItsOverlays(string state, string slot, string picture)
    {
        var (plain, _) = Play("idle");
        var (dressed, _) = Play("idle", true, state);

        Assert.Null(plain.FindSlot(slot)!.Attachment);
        Assert.Equal(picture, dressed.FindSlot(slot)!.Attachment?.PictureName);
        Assert.Equal("people/hero/tunic", dressed.FindSlot("torso")!.Attachment?.PictureName);
    }

    // A blast blackens whoever it catches, over whatever state skin they wore.
    [Fact]
    public void SootShowsOverADirtyHero()
    {
        var (skeleton, state) = Play("die-burnt", false, "dirty");
        Step(skeleton, state, 0.5f);
        Assert.Equal(("soot", "frizz"), (Shown(skeleton, "face-fx"), Shown(skeleton, "head-fx")));
    }
}
