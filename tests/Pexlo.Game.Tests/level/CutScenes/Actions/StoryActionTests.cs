/*
 * Runs the story actions of single levels on small casts and checks which animation, speed, scale
 * or sound each call leads to. Story builds the actors and puts the script under test on one
 * object, whose settings name the actors by id. A test calls the action as a level would, runs a
 * frame so that the animation starts, then reads the actor's track 0. Longer runs show what
 * follows once a clip has ended.
 */
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.level.CutScenes.Actions;

public sealed class StoryActionTests
{
    /// <summary>A story with two actors of the person and dog rigs, a prop to hide, and the script under test.</summary>
    static Playfield Story(string script, IPreferenceStore? store = null) => new($$"""
        children:
          - { id: hero, RigRenderer: { rig: person, skin: hero }, AnimatorSkeleton: {}, SkinSkeleton: {} }
          - { id: other, RigRenderer: { rig: dog }, AnimatorSkeleton: {} }
          - { id: lily, RigRenderer: { rig: person, skin: lily }, AnimatorSkeleton: {} }
          - { id: prop }
          - { id: mark, at: [3, 2] }
          - { id: music, AudioComponent: {} }
          - id: story
            {{script.ReplaceLineEndings("\n    ")}}
        """, store: store);

    /// <summary>
    /// Reads the entry now playing on track 0. It fails if nothing plays there, so a frame is run
    /// first wherever an animation has only just been asked for.
    /// </summary>
    static TrackEntry Track(Playfield field, string actor) => field.Find<AnimatorComponent>(actor).AnimationState!.GetCurrent(0)!;

    static string Playing(Playfield field, string actor) => Track(field, actor).Animation.Name;

    [Fact]
    public void ALossWithTheDogHidesThePropsFrightensTheHeroOnceIntoATrembleAndTheDogWaits()
    {
        using var field = Story("""
            LevelDogCutSceneAction: { mainAnimator: hero, mainScare1Anim: jump, mainScare2Anim: scared, mainLoseAnim: lose,
              dogAnimator: other, dogIdleAnim: idle, dogWalkAnim: move, dogAttackAnim: attack, listObject: [prop] }
            """);
        var story = field.Find<LevelDogCutSceneAction>("story");

        story.OnStartLose();
        field.Frames();
        // The hidden prop is no longer among the active objects, so the search has to include
        // inactive ones.
        Assert.False(field.Game.ActiveScene.AllObjects(includeInactive: true).First(o => o.Name == "prop").ActiveSelf);
        Assert.Equal(("jump", false), (Playing(field, "hero"), Track(field, "hero").Loop));
        Assert.Equal("idle", Playing(field, "other"));

        // The jump plays once and gives way to the looping fright within this second. The dog's
        // attack below hands over to its idle in the same way.
        field.Run(1);
        Assert.Equal(("scared", true), (Playing(field, "hero"), Track(field, "hero").Loop));

        story.PlayDogAttack();
        field.Frames();
        Assert.Equal("attack", Playing(field, "other"));
        field.Run(1);
        Assert.Equal(("idle", true), (Playing(field, "other"), Track(field, "other").Loop));
    }

    [Fact]
    public void LilysStoryPushesAtSevenTenthsAndHerLossFreezesHerAQuarterAsFastWithoutTheSecondFright()
    {
        using var field = Story("""
            Lily1CutSceneAction: { mainAnimator: hero, mainWalkAnim: walk, mainPushAnim: win, lilyAnimator: lily,
              lilyWalkPictureAnim: walk, lilyPanicAnim: jump, lilyRunShockAnim: run, lilyStandingScareAnim: jump,
              lilyStandingScareAnim2: scared, lilyPushAnim: win, listObject: [prop] }
            """);
        var story = field.Find<Lily1CutSceneAction>("story");

        story.PlayMainPush();
        field.Frames();
        Assert.Equal(("win", false), (Playing(field, "hero"), Track(field, "hero").Loop));
        // The speed is set on the actor's whole animation state, not on one entry, and is compared
        // to three decimals.
        Assert.Equal(0.7f, field.Find<AnimatorComponent>("hero").AnimationState!.TimeScale, 3);

        story.OnStartLose();
        field.Frames();
        Assert.Equal(0.25f, field.Find<AnimatorComponent>("lily").AnimationState!.TimeScale, 3);
        // Four seconds at a quarter speed are one second of the clip. The second fright is set to
        // scared in the script, so finding jump still current shows that it was not played.
        field.Run(4);
        Assert.Equal("jump", Playing(field, "lily"));
    }

    [Fact]
    public void TheDrowningHeroTurnsAboutAtOnceAndWalksToHisPlaceAndTurnsBackNextTime()
    {
        using var field = Story("""
            LevelDrowningCutSceneAction: { mainAnimator: hero, bridgeAnimator: other, mainInGame: prop, mainGameToObj: mark }
            """);
        var story = field.Find<LevelDrowningCutSceneAction>("story");
        var walker = field.Named("prop");

        story.MovePlay();
        // The turn is made inside the call, before any frame runs, by a negative x scale; only the
        // walk takes time.
        Assert.Equal(new Vector2(-1, 1), walker.LocalScale);
        field.Run(0.5f);
        Assert.NotEqual(new Vector2(3, 2), walker.Position);
        // The walk is still short of the mark at 0.5 s and has reached it by 1.05 s.
        field.Run(0.55f);
        Assert.Equal(new Vector2(3, 2), walker.Position);

        // The second call turns him from -1 back to 1, so the call flips the present facing and
        // does not set a fixed one.
        story.MovePlay();
        Assert.Equal(new Vector2(1, 1), walker.LocalScale);
    }

    [Fact]
    public void AWinOnTheStreetTurnsTheBackgroundToItsTuneWhichStaysSilentWhileMusicIsOff()
    {
        // The setting is stored before the scene is built, so the music is already off when the
        // story first runs.
        var musicOff = new MemoryPreferenceStore();
        musicOff.SetInt(GameData.key + "is_on_music", 0);
        using var field = Story("""
            LevelMainOnStreet2CutSceneAction: { mainAnimator: hero, mainWalkAnim: walk, mainWalk2Anim: run,
              audioBG: music, soundBG: voice/hmm, soundBGWin: voice/cheer, listObject: [prop] }
            """, musicOff);
        field.Find<LevelMainOnStreet2CutSceneAction>("story").OnStartWin();
        field.Frames();

        var source = field.Find<AudioComponent>("music").Source;
        // The winning tune replaces the clip even while music is off; only the playing is held
        // back.
        Assert.Equal("voice/cheer", source.Clip?.AssetName);
        Assert.False(source.IsPlaying);
        Assert.Equal("run", Playing(field, "hero"));
    }

    [Fact]
    public void TheCoinStoryIdlesEachTimeItIsShownWithNoBackground()
    {
        using var field = Story("""
            LevelCoinCommonCutSceneAction: { mainAnimator: hero, mainIdleAnim: scared }
            """);
        // No method of the story is called in this test: being shown is enough to start the idle.
        field.Frames();
        Assert.Equal("scared", Playing(field, "hero"));

        // Another animation is put on the hero first, so that scared can return only through the
        // second showing. The frame between hiding and showing lets the hiding take effect.
        field.Find<AnimatorComponent>("hero").PlayAnimation(0, "walk", true, 1);
        var story = field.Named("story");
        story.SetActive(false);
        field.Frames();
        story.SetActive(true);
        field.Frames();
        Assert.Equal("scared", Playing(field, "hero"));
        Assert.False(field.Find<AudioComponent>("music").Source.IsPlaying);
    }
}
