/*
 * Checks how AnimationState plays, queues, mixes and layers animations, and in what order it calls
 * back. Tests drive a Player, which ties a skeleton from TinyRig to a state and logs callbacks as
 * text in Heard. They set or queue animations on a track, step time with Run, then compare track
 * times, bone angles, slot pictures or the log. Several expected numbers rest on the wave lasting
 * 1 s and on the arm standing at -90 degrees in the setup pose.
 */
namespace Pexlo.Engine.Tests.Rigs;

public sealed class AnimationStateTests
{
    /// <summary>A skeleton and its state, stepped in frames, with every callback written down in order.</summary>
    sealed class Player
    {
        public readonly Skeleton Skeleton;
        public readonly AnimationState State;
        public readonly List<string> Heard = [];

        /// <summary>
        /// The handlers go on before any animation is set, so that the first start line is logged
        /// too.
        /// </summary>
        public Player()
        {
            var rig = TinyRig.Load();
            Skeleton = new Skeleton(rig);
            Skeleton.SetSkin("hero");
            State = new AnimationState(rig);
            State.Start += e => Heard.Add($"start {e.Animation.Name}");
            State.Interrupt += e => Heard.Add($"interrupt {e.Animation.Name}");
            State.End += e => Heard.Add($"end {e.Animation.Name}");
            State.Complete += e => Heard.Add($"complete {e.Animation.Name}");
            State.Event += (e, fired) => Heard.Add($"{fired.Name} in {e.Animation.Name}");
        }

        /// <summary>
        /// Each pass updates before it applies, so the skeleton shows the time just reached. The
        /// 1e-4 margin keeps rounding in the summed t from adding a frame: 1.2 s in frames of 0.1
        /// has to give twelve.
        /// </summary>
        public void Run(float seconds, float frame = 0.05f)
        {
            for (float t = 0; t < seconds - 1e-4f; t += frame)
            {
                State.Update(frame);
                State.Apply(Skeleton);
            }
        }

        public float Angle(string bone) => Skeleton.FindBone(bone)!.Rotation;

        public string? Shown(string slot) => Skeleton.FindSlot(slot)!.Attachment?.Name;
    }

    [Fact]
    public void ALoopCompletesAfterEachLoopAndFiresItsEventsEachTime()
    {
        var play = new Player();
        play.State.SetAnimation(0, "wave", loop: true);
        play.Run(2.1f);

        // At 2.1 s two loops of 1 s are over and the third is 0.1 s old, which is enough for its
        // opening event but not for its first step.
        string[] loop = ["wave in wave", "step in wave", "step in wave", "complete wave"];
        Assert.Equal(["start wave", .. loop, .. loop, "wave in wave"], play.Heard);
    }

    [Fact]
    public void AReplacedEntryEndsButNeverCompletes()
    {
        var play = new Player();
        var wave = play.State.SetAnimation(0, "wave", loop: false);
        play.Run(0.5f);

        play.State.SetAnimation(0, "idle", loop: true);
        play.Run(1.5f);

        Assert.True(wave.IsEnded);
        Assert.False(wave.IsComplete);
        // The filter drops event lines such as "step in wave" and keeps the life-cycle lines. The
        // old entry is interrupted and ended before the new one starts.
        Assert.Equal(
            ["start wave", "interrupt wave", "end wave", "start idle", "complete idle"],
            play.Heard.Where(h => !h.Contains(" in ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(false, 0f, 1f)]         // after a single play
    [InlineData(true, 0f, 2f)]          // at the end of the loop under way, the second by then
    [InlineData(false, 0.25f, 0.25f)]   // a delay above zero counts from the start
    [InlineData(false, -0.5f, 0.5f)]    // and one below zero from the end
    public void AQueuedAnimationStartsWhenTheOneBeforeItEnds(bool loop, float delay, float startsAt)
    {
        var play = new Player();
        var wave = play.State.SetAnimation(0, "wave", loop);
        play.Run(1.2f, 0.1f);
        var idle = play.State.AddAnimation(0, "idle", loop: true, delay);
        // Delay is resolved to a time on the wave's track as soon as the entry is queued: -0.5
        // becomes 1 - 0.5 = 0.5, and zero becomes the end of the loop playing at 1.2 s, which is
        // 2.
        Assert.Equal(startsAt, idle.Delay, 3);

        // Three of the four start times already lie behind the 1.2 s played, yet the idle is
        // credited from its start: with 0.25 it reaches 2.2 - 0.25 = 1.95.
        play.Run(1, 0.1f);
        Assert.Same(idle, play.State.GetCurrent(0));
        Assert.True(wave.IsEnded);
        // It took over with the time the frame ran past its start, and has run on since.
        Assert.Equal(2.2f - startsAt, idle.TrackTime, 3);
    }

    [Fact]
    public void AQueuedAnimationCarriesOnWithTheTimeTheFrameRanPastItsStart()
    {
        var play = new Player();
        play.State.SetAnimation(0, "wave", loop: false);
        var idle = play.State.AddAnimation(0, "idle", loop: true, 0);
        play.Run(0.9f, 0.3f);
        Assert.Equal("wave", play.State.GetCurrent(0)!.Animation.Name);

        // This frame runs from 0.9 to 1.2 s and crosses the wave's end at 1, which leaves the idle
        // 0.2 s. The log holds no interrupt, because a queued entry takes its turn after the wave
        // completes.
        play.Run(0.3f, 0.3f);
        Assert.Same(idle, play.State.GetCurrent(0));
        Assert.Equal(0.2f, idle.TrackTime, 4);
        Assert.Equal(["start wave", "wave in wave", "step in wave", "step in wave", "complete wave", "end wave", "start idle"], play.Heard);
    }

    [Fact]
    public void ACallbackCanStartTheNextAnimation()
    {
        var play = new Player();
        var wave = play.State.SetAnimation(0, "wave", loop: false);
        wave.Complete += _ => play.State.SetAnimation(0, "spin", loop: false);
        play.Run(1.2f);

        Assert.Equal("spin", play.State.GetCurrent(0)!.Animation.Name);
        // Skipping four lines passes over the wave's start and its three events. Unlike a queued
        // entry, one set from the callback does interrupt the wave, even though it has completed.
        Assert.Equal(["complete wave", "interrupt wave", "end wave", "start spin"], play.Heard.Skip(4));
    }

    [Fact]
    public void AMixBlendsTruePosesAndReturnsWhatOnlyTheOldAnimationKeyedToSetup()
    {
        var play = new Player();
        play.State.SetAnimation(0, "wave", loop: false);
        play.Run(0.5f, 0.1f);
        Assert.Equal(0, play.Angle("arm"), 3);
        Assert.Equal("open", play.Shown("eyes"));

        var spin = play.State.SetAnimation(0, "spin", loop: true);
        Assert.Equal(0.2f, spin.MixDuration);
        play.Run(0.1f, 0.1f);
        // Halfway: the wave, still moving (arm up 72 at 0.6 s), is half undone toward setup; the spin is half in.
        Assert.Equal((-90 + 72) / 2f + -90 / 2f, play.Angle("arm"), 3);
        // The spin turns 720 degrees in 2 s, so 0.1 s gives 36, and the half-done mix of 0.2 s
        // lets 18 through. The arm comes to -9 - 45 = -54.
        Assert.Equal(720 * 0.1f / 2 / 2, play.Angle("body"), 3);

        // The spin is now 0.3 s old and past its mix, so the arm, which it does not key, is fully
        // back at setup.
        play.Run(0.2f, 0.1f);
        Assert.Null(spin.MixingFrom);
        Assert.Equal(-90, play.Angle("arm"), 3);
        Assert.Equal(720 * 0.3f / 2, play.Angle("body"), 2);
    }

    [Fact]
    public void APropertyBothAnimationsKeyGoesFromOnePoseToTheOther()
    {
        var play = new Player();
        play.State.SetAnimation(0, "spin", loop: true);
        play.Run(0.25f, 0.05f);
        // Setting the same animation again makes a new entry that starts at zero and mixes with
        // the old one, which keeps running.
        play.State.SetAnimation(0, "spin", loop: true);
        play.Run(0.1f, 0.1f);

        // From 126 degrees (the old spin at 0.35 s) halfway to 36 (the new one at 0.1 s).
        Assert.Equal(81, play.Angle("body"), 2);
    }

    [Fact]
    public void APairWithoutAMixSwitchesAtOnce()
    {
        var play = new Player();
        play.State.SetAnimation(0, "wave", loop: false);
        play.Run(0.5f, 0.1f);
        var idle = play.State.SetAnimation(0, "idle", loop: true);
        play.Run(0.1f, 0.1f);

        Assert.Equal(0, idle.MixDuration);
        // With no mix, a single frame is enough to bring the arm from 0 back to setup.
        Assert.Equal(-90, play.Angle("arm"), 3);
    }

    [Fact]
    public void TimeScaleSpeedsEveryTrackAndZeroFreezesThem()
    {
        var play = new Player();
        var spin = play.State.SetAnimation(0, "spin", loop: true);
        play.State.TimeScale = 2;
        play.Run(0.5f);
        // Half a second at double speed is 1 s of track time, which is half of the spin's 720
        // degrees.
        Assert.Equal(1, spin.TrackTime, 4);
        Assert.Equal(360, play.Angle("body"), 2);

        play.State.TimeScale = 0;
        play.Run(1);
        Assert.Equal(1, spin.TrackTime, 4);
    }

    [Fact]
    public void AHigherTrackLaysItsKeysOverTheBase()
    {
        var play = new Player();
        play.State.SetAnimation(0, "wave", loop: true);
        play.State.SetAnimation(1, "face", loop: true);
        play.Run(0.6f);

        // The base would have opened the eyes at 0.5 s; the face keeps them shut, and leaves the arm alone.
        Assert.Equal("shut", play.Shown("eyes"));
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), play.Skeleton.FindSlot("eyes")!.Color);
        Assert.NotEqual(-90, play.Angle("arm"), 1);
    }

    [Fact]
    public void ADelayedEntryOnAnEmptyTrackWaitsBeforeItPoses()
    {
        var play = new Player();
        var wave = play.State.AddAnimation(0, "wave", loop: false, delay: 0.5f);
        play.Run(0.45f);
        Assert.Equal(-90, play.Angle("arm"), 3);
        // The wave's opening event must wait for the delay as well as its pose.
        Assert.DoesNotContain("wave in wave", play.Heard);

        // That makes 0.75 s in all, so the wave has played for about 0.25 s past its delay.
        play.Run(0.3f);
        Assert.True(wave.TrackTime > 0);
        Assert.Contains("wave in wave", play.Heard);
        Assert.NotEqual(-90, play.Angle("arm"), 1);
    }
}
