/*
 * Plays the shipped person and dog rigs and checks by measured positions and slot pictures that
 * their animations fit together. Play dresses a fresh skeleton, starts an animation on track 0 and
 * poses its first frame; Step then moves time on and refreshes the bones. Drawn turns a pose into
 * one point per slot, and Gaps compares two such lists, which is how movement, loop seams and
 * hand-overs are judged in pixels. The remaining tests read the picture or attachment name in a
 * slot. The two rigs are loaded once and shared, while skeletons and states are made anew by Play.
 */
namespace Pexlo.Engine.Tests.Rigs;

/// <summary>
/// The cast as the rigs ship it: each of the hero's situations has its idle, win and lose, the villains and the dog
/// have theirs, loops meet themselves, props come and go with their animations, and a one-shot ends where its
/// follow-up loop begins.
/// </summary>
public sealed class CastRigTests
{
    /// <summary>
    /// A name added here must have "/idle", "/win" and "/lose" animations in the person rig, and
    /// its idle also joins the loop test through LoopNames.
    /// </summary>
    static readonly string[] Situations =
    [
        "normal", "normal-2", "waiting", "hungry", "drowning", "cold-standing", "cold-sitting-1", "cold-sitting-2", "scare",
        "cold-standing-2", "cold-sitting-on-chair", "cough-sitting", "scream", "scare-2", "dirty", "wet", "dirty-2",
        "rival-fight", "husband-fight", "rival-fight-2", "dirty-3", "boss-scene", "shop-scene", "shop-scene-2",
        "chasing-bomb", "cold-standing-3", "fight-enemies",
    ];

    /// <summary>
    /// These are full animation names, unlike the stems above; the "dog:" prefix sends a name to
    /// the dog rig in Play.
    /// </summary>
    static readonly string[] Loops =
    [
        "walk", "fly-stand", "fly-lie", "fall", "fainted", "afloat", "out-cold", "sitting-cry", "flat", "burnt",
        "cold-standing/frozen", "cold-sitting-on-chair/frozen", "hungry/win",
        "villain/idle", "villain/win", "villain/lose", "villain/move", "villain/sneak",
        "dog:idle", "dog:win", "dog:lose", "dog:move", "dog:burnt",
    ];

    /// <summary>
    /// Must stay above People, which spreads this array: static fields are initialised in the order
    /// they are written, so below it the array would still be null.
    /// </summary>
    static readonly string[] Villains = ["boss", "husband", "thief-thin", "thief-fat", "rival", "krampus"];

    // People of their own, worn alone rather than over the hero.
    static readonly string[] People = [.. Villains, "hero", "princess", "lily", "santa"];

    public static TheoryData<string> LoopNames() => [.. Situations.Select(s => s + "/idle").Concat(Loops)];

    public static TheoryData<string> VillainNames() => [.. Villains];

    static readonly RigData person = Load("person");
    static readonly RigData dog = Load("dog");

    /// <summary>
    /// The game is disposed on return, so the tests use the rig data after the game that loaded it
    /// is gone.
    /// </summary>
    static RigData Load(string name)
    {
        using var game = new Game(new GameOptions { ContentRoot = DrawFixture.ContentRoot });
        return game.Assets.Get<RigData>(name);
    }

    // "dog:idle" plays the dog's idle; a plain name plays the person rig, dressed as the hero unless a skin is given.
    static (Skeleton, AnimationState) Play(string animation, bool loop = true, params string[] skins)
    {
        var rig = animation.StartsWith("dog:", StringComparison.Ordinal) ? dog : person;
        // Without a colon IndexOf gives -1, so the slice starts at 0 and keeps the whole name;
        // "dog:idle" is cut from 4 on and becomes "idle".
        animation = animation[(animation.IndexOf(':') + 1)..];
        var skeleton = new Skeleton(rig);
        var worn = new Skin("worn");
        // Only the first skin decides whether the hero goes underneath: "dirty" becomes hero plus
        // dirty, while "lily" followed by "cold" stays as given, so a person must be named first.
        // The length test guards skins[0], and the dog takes just the skins passed.
        foreach (var name in rig == dog || skins.Length > 0 && People.Contains(skins[0]) ? skins : skins.Prepend("hero"))
            worn.AddSkin(rig.FindSkin(name)!);
        skeleton.Skin = worn;
        skeleton.SetSlotsToSetupPose();
        var state = new AnimationState(rig);
        state.SetAnimation(0, animation, loop);
        // A step of zero seconds poses the first frame and places the bones, so callers can
        // measure the start at once.
        Step(skeleton, state, 0);
        return (skeleton, state);
    }

    /// <summary>
    /// The order matters: Update moves time, Apply poses the bones and slots from it, and the world
    /// transforms that Drawn reads are worked out from that pose last.
    /// </summary>
    static void Step(Skeleton skeleton, AnimationState state, float seconds)
    {
        state.Update(seconds);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    // A corner of each picture drawn, so that a turn shows as well as a move; a hidden or faded one is at no place.
    static (Attachment? Shown, Vector2 At)[] Drawn(Skeleton skeleton) =>
    [
        .. skeleton.Slots.Select(slot => slot.Attachment is { } a && slot.Color.A > 0.05f
            ? (a, Vector2.Transform(new Vector2(20, 20), a.LocalMatrix * slot.Bone.World))
            : (null, default)),
    ];

    // How far apart two poses draw the pictures both of them show; a face swapping pictures is no move.
    static float[] Gaps(Skeleton a, Skeleton b) => Gaps(Drawn(a), Drawn(b));

    /// <summary>
    /// Zip pairs the entries by position, so both poses must come from the same rig. A slot that is
    /// hidden in either pose, or shows different pictures, counts as 0, and the appended 0 lets Max
    /// work on an empty list.
    /// </summary>
    static float[] Gaps((Attachment? Shown, Vector2 At)[] a, (Attachment? Shown, Vector2 At)[] b) =>
        [.. a.Zip(b, (p, q) => p.Shown is not null && p.Shown == q.Shown ? Vector2.Distance(p.At, q.At) : 0).Append(0)];

    static string? Shown(Skeleton skeleton, string slot) => skeleton.FindSlot(slot)!.Attachment?.Name;

    [Fact]
    public void EverySituationHasItsIdleWinAndLose()
    {
        // Missing names are gathered rather than asserted one at a time, so that a failure lists
        // them together.
        var missing = Situations.SelectMany(s => new[] { s + "/idle", s + "/win", s + "/lose" })
            .Where(name => person.FindAnimation(name) is null);
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void EveryLoopMovesAndMeetsItselfAtTheSeam(string animation)
    {
        var (skeleton, state) = Play(animation);
        float duration = state.GetCurrent(0)!.Animation.Duration;
        var start = Drawn(skeleton);
        float moved = 0;
        for (int i = 0; i < 48; i++)
        {
            // The 48 steps add up to one full loop. Movement is the largest distance from the
            // first frame seen at any step, so a loop that returns to its start still counts as
            // moving.
            Step(skeleton, state, duration / 48);
            moved = Math.Max(moved, Gaps(Drawn(skeleton), start).Max());
        }
        Assert.True(moved > 1.5f, $"{animation} moves its pictures by {moved} pixels at most");
        // The skeleton now stands one whole duration on, back at the start of the loop, so
        // whatever distance is left is the jump at the seam.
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
    [InlineData("villain/attack", "villain/idle")]
    [InlineData("villain/throw", "villain/idle")]
    [InlineData("villain/hurt", "villain/idle")]
    [InlineData("dog:die", "dog:burnt")]
    [InlineData("dog:attack", "dog:idle")]
    [InlineData("dog:hurt", "dog:idle")]
    public void AOneShotEndsWhereItsFollowUpBegins(string once, string then)
    {
        var (ended, state) = Play(once, loop: false);
        // The extra 0.1 s carries the one-shot past its end, where it has to hold its last pose;
        // the follow-up is measured at its first frame.
        Step(ended, state, state.GetCurrent(0)!.Animation.Duration + 0.1f);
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
        // Half a second gives the change to idle time to finish before the slot is checked.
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
        // The tunic shows that the state skin was added to the hero's clothes and did not replace
        // them.
        Assert.Equal("people/hero/tunic", dressed.FindSlot("torso")!.Attachment?.PictureName);
    }

    // A blast blackens whoever it catches, over whatever state skin they wore.
    [Fact]
    public void SootShowsOverADirtyHero()
    {
        var (skeleton, state) = Play("die-burnt", false, "dirty");
        Step(skeleton, state, 0.5f);
        // The dirty skin fills head-fx as well, so finding "frizz" there shows that the
        // animation's key wins over the skin's picture.
        Assert.Equal(("soot", "frizz"), (Shown(skeleton, "face-fx"), Shown(skeleton, "head-fx")));
    }

    [Theory]
    [InlineData("lily", "people/lily/dress")]
    [InlineData("santa", "people/santa/suit")]
    public void OtherHeroesPlayTheHerosSituationsInTheirOwnClothes(string hero, string torso)
    {
        // The hero's name comes before "cold" because Play looks at the first skin alone; the
        // other way round the hero skin would be worn too.
        var (skeleton, state) = Play("cold-standing/idle", true, hero, "cold");
        Step(skeleton, state, 0.3f);
        Assert.Equal(torso, skeleton.FindSlot("torso")!.Attachment?.PictureName);
        Assert.Equal(("blanket", "overlay"), (Shown(skeleton, "wrap"), Shown(skeleton, "head-fx")));
    }

    // Every villain carries its own item, and its face changes with what it plays.
    [Theory]
    [MemberData(nameof(VillainNames))]
    public void AVillainIsDressedAndItsFaceChanges(string villain)
    {
        var faces = new HashSet<(string?, string?)>();
        foreach (var animation in new[] { "villain/idle", "villain/win", "villain/lose", "villain/attack", "villain/hurt" })
        {
            var (skeleton, state) = Play(animation, true, villain);
            Step(skeleton, state, 0.3f);
            faces.Add((Shown(skeleton, "eyes"), Shown(skeleton, "mouth")));
            if (animation == "villain/idle")
            {
                Assert.StartsWith("people/", skeleton.FindSlot("prop")!.Attachment?.PictureName);
                // A torso picture from the hero would mean that the villain's skin brings no
                // clothes of its own.
                Assert.DoesNotContain("hero", skeleton.FindSlot("torso")!.Attachment!.PictureName);
            }
        }
        // The set drops repeated pairs of eyes and mouth, so a count of five means that no two of
        // the five animations share a face.
        Assert.Equal(5, faces.Count);
    }

    // The game launches its own copy of the item at the throw event, so the one in hand must go at that moment.
    [Fact]
    public void AThrownItemLeavesTheHandAtTheThrowEvent()
    {
        var (skeleton, state) = Play("villain/throw", false, "husband");
        float? thrown = null;
        // Other events leave the stored time as it is, and null survives only if no throw is
        // heard.
        state.Event += (_, e) => thrown = e.Name == "throw" ? e.Time : thrown;
        var held = new List<(float Time, string? Prop)>();
        for (int i = 0; i < 40; i++)
        {
            Step(skeleton, state, 0.02f);
            // Samples are kept and judged after the loop, because the time of the throw is not
            // known until the event has fired.
            held.Add((state.GetCurrent(0)!.AnimationTime, Shown(skeleton, "prop")));
        }

        Assert.NotNull(thrown);
        Assert.All(held.Where(h => h.Time < thrown), h => Assert.Equal("item", h.Prop));
        // Only the 0.3 s after the throw must show an empty hand; the item may come back later in
        // the animation.
        Assert.All(held.Where(h => h.Time >= thrown && h.Time < thrown + 0.3f), h => Assert.Null(h.Prop));
    }

    [Theory]
    [InlineData("villain/attack", "hit")]
    [InlineData("dog:attack", "hit")]
    [InlineData("dog:win", "bark")]
    [InlineData("die-burnt", "cough")]
    public void AnAttackLandsOnItsEvent(string animation, string expected)
    {
        var (skeleton, state) = Play(animation, false);
        var seen = new List<string>();
        state.Event += (_, e) => seen.Add(e.Name);
        // A single step spans the whole animation, so events passed along the way must be reported
        // even when one update jumps over them.
        Step(skeleton, state, state.GetCurrent(0)!.Animation.Duration);
        Assert.Contains(expected, seen);
    }
}
