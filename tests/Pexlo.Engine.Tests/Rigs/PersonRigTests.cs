/*
 * Loads the shipped person rig once and checks its art, skins, loops and faces. Play builds a new
 * skeleton in a named skin and poses the first frame of an animation on track 0; Step then
 * advances it by a given time. Tests read the result from bone positions, or from the attachments
 * in the slots through Shown. The rig is shared between tests, whereas skeletons and animation
 * states are not.
 */
namespace Pexlo.Engine.Tests.Rigs;

/// <summary>The people's rig as it ships: it loads with all its art, and its animations look as the game needs.</summary>
public sealed class PersonRigTests
{
    static readonly string[] Loops = ["idle", "run", "win", "cry", "scared", "dizzy"];

    public static TheoryData<string> LoopNames() => [.. Loops];

    /// <summary>
    /// The game is disposed when this returns, while the rig data goes on being used by the tests.
    /// </summary>
    static RigData Load()
    {
        using var game = new Game(new GameOptions { ContentRoot = DrawFixture.ContentRoot });
        return game.Assets.Get<RigData>("person");
    }

    static readonly RigData rig = Load();

    static (Skeleton, AnimationState) Play(string skin, string animation, bool loop = true)
    {
        var skeleton = new Skeleton(rig);
        skeleton.SetSkin(skin);
        skeleton.SetSlotsToSetupPose();
        var state = new AnimationState(rig);
        state.SetAnimation(0, animation, loop);
        // Applying without an update poses time zero, and the world transforms follow so that
        // joints can be measured before the first Step.
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
        return (skeleton, state);
    }

    static void Step(Skeleton skeleton, AnimationState state, float seconds)
    {
        state.Update(seconds);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    static string? Shown(Skeleton skeleton, string slot) => skeleton.FindSlot(slot)!.Attachment?.Name;

    [Fact]
    public void EveryPartHasItsPictureAndBothPeopleAreDressedByTheirSkins()
    {
        var (hero, _) = Play("hero", "idle");
        var (princess, _) = Play("princess", "idle");

        // This goes through the attachments of all the rig's skins, including ones no test puts
        // on, so a missing picture is caught anywhere.
        Assert.All(rig.Skins.SelectMany(s => s.Attachments), a => Assert.NotNull(a.Attachment.Picture));
        Assert.Equal("people/hero/tunic", hero.FindSlot("torso")!.Attachment!.PictureName);
        Assert.Equal("people/princess/dress", princess.FindSlot("torso")!.Attachment!.PictureName);
        Assert.Equal((true, false), (hero.FindSlot("cape")!.Attachment is not null, hero.FindSlot("crown")!.Attachment is not null));
        Assert.Equal((false, true), (princess.FindSlot("cape")!.Attachment is not null, princess.FindSlot("crown")!.Attachment is not null));
    }

    // Nobody stands frozen: every loop moves the body, and comes round to where it started so that it never jumps.
    [Theory]
    [MemberData(nameof(LoopNames))]
    public void EveryLoopMovesAndMeetsItselfAtTheSeam(string animation)
    {
        var (skeleton, state) = Play("hero", animation);
        var duration = rig.FindAnimation(animation)!.Duration;
        // A point 30 units along the bone shows a turn as well as a move. ToArray takes a copy of
        // the pose; a lazy query kept in start would read the bones again later and find no
        // difference.
        Vector2[] Joints() => skeleton.Bones.Select(b => b.LocalToWorld(new Vector2(0, -30))).ToArray();

        var start = Joints();
        float moved = 0;
        for (int i = 0; i < 40; i++)
        {
            // Forty steps make one whole loop, so the last pose should match the first, while
            // moved keeps the largest distance met on the way.
            Step(skeleton, state, duration / 40);
            moved = Math.Max(moved, Joints().Zip(start, Vector2.Distance).Max());
        }
        Assert.True(moved > 3, $"{animation} moves its joints by {moved} pixels at most");

        var end = Joints();
        Assert.All(start.Zip(end, Vector2.Distance), gap => Assert.True(gap < 0.5f, $"{animation} jumps {gap} pixels at its seam"));
    }

    [Fact]
    public void StandingStillBreathesAndBlinks()
    {
        var (skeleton, state) = Play("princess", "idle");
        var seen = new HashSet<string?>();
        var chest = new List<float>();
        for (float t = 0; t < 2.4f; t += 0.02f)
        {
            Step(skeleton, state, 0.02f);
            seen.Add(Shown(skeleton, "eyes"));
            chest.Add(skeleton.FindBone("chest")!.Scale.Y);
        }
        // Sorting makes the comparison independent of which picture came first. Both must turn up
        // within the 2.4 s, and no third picture or empty slot may.
        Assert.Equal(["calm", "shut"], seen.Order());
        Assert.True(chest.Max() - chest.Min() > 0.02f);
    }

    [Theory]
    [InlineData(0.3f, "scared", "scared", null)]
    [InlineData(1.6f, "crying", "crying", "flow")]
    public void LosingIsAFrightAndThenTears(float at, string eyes, string mouth, string? tears)
    {
        var (skeleton, state) = Play("hero", "lose", loop: false);
        // One step jumps straight to the given time: 0.3 s falls in the fright, before any tears,
        // and 1.6 s in the crying.
        Step(skeleton, state, at);

        Assert.Equal((eyes, mouth), (Shown(skeleton, "eyes"), Shown(skeleton, "mouth")));
        // Only the first four letters are compared, so any picture whose name begins with "flow"
        // will do; an empty slot stays null, as the fright expects.
        Assert.Equal(tears, Shown(skeleton, "tears")?[..4]);
        Assert.Equal("worried", Shown(skeleton, "brows"));
    }

    [Theory]
    [InlineData("face-calm", "calm", "calm")]
    [InlineData("face-happy", "happy", "happy")]
    [InlineData("face-scared", "scared", "scared")]
    [InlineData("face-crying", "crying", "crying")]
    [InlineData("face-dizzy", "dizzy", "dizzy")]
    public void AFaceOnTrackOneShowsOverAnyBodyAnimation(string face, string eyes, string mouth)
    {
        var (skeleton, state) = Play("princess", "run");
        state.SetAnimation(1, face, loop: true);
        Step(skeleton, state, 0.05f);

        Assert.Equal((eyes, mouth), (Shown(skeleton, "eyes"), Shown(skeleton, "mouth")));
        // The turned leg shows that the run on track 0 still poses the body under the face on
        // track 1.
        Assert.NotEqual(0, skeleton.FindBone("leg-front")!.Rotation);
    }

    [Fact]
    public void AMixedSkinDressesLikeTheSkinsItTookIn()
    {
        var (skeleton, state) = Play("princess", "idle");
        var mixed = new Skin("skin");
        mixed.AddSkin(rig.FindSkin("hero")!);
        // The skeleton wore the princess skin until here, so the missing crown below shows that
        // nothing of it lingers. Resetting the slots makes them look up their pictures in the new
        // skin, and applying the state puts the animation's own keys back on top.
        skeleton.Skin = mixed;
        skeleton.SetSlotsToSetupPose();
        state.Apply(skeleton);

        Assert.Equal("people/hero/tunic", skeleton.FindSlot("torso")!.Attachment!.PictureName);
        Assert.Null(skeleton.FindSlot("crown")!.Attachment);
        Assert.Equal("people/head", skeleton.FindSlot("head")!.Attachment!.PictureName);
    }
}
