/*
 * Checks the components that dress and animate a rigged character, using a RiggedPerson in a game
 * stepped by hand. Both need Init before they act on the renderer: until then skin changes are
 * ignored, whereas an animation that was asked for is kept and played later. Skins are checked by
 * the attachments shown, and animations by the renderer's animation state after some frames.
 */
namespace Zelvo.Quon.Tests.core.Animation;

public sealed class AnimatorAndSkinTests
{
    [Fact]
    public void ANewSkinDropsWhatWasMixedOverTheOldOne()
    {
        using var game = new GameFixture();
        var person = new RiggedPerson(game.Game);
        person.Skin.Init();

        person.Skin.UpdateSkin("hero");
        person.Skin.MixSkin("princess");
        Assert.Equal("people/princess/crown", person.Shown("crown"));

        person.Skin.UpdateSkin("hero");
        Assert.Null(person.Shown("crown"));
        Assert.Equal("people/hero/hair", person.Shown("hair"));
        // The rig's own hero skin must not have gained the crown. Mixing into it would change
        // shared data, and the crown would come back with each later use of hero.
        Assert.Null(person.Renderer.Rig!.FindSkin("hero")!.GetAttachment(person.Renderer.Skeleton!.FindSlot("crown")!.Data.Index, "crown"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("defaut")]
    public void MixingNoSkinChangesNothing(string name)
    {
        using var game = new GameFixture();
        var person = new RiggedPerson(game.Game);
        person.Skin.Init();
        person.Skin.UpdateSkin("hero");
        var worn = person.Renderer.Skeleton!.Skin!;
        int count = worn.Count;

        person.Skin.MixSkin(name);
        // Names that stand for no skin are passed over one by one, so princess between them is
        // still mixed in.
        person.Skin.MixSkin([name, "princess", name]);

        // The worn skin is extended and not replaced: it is the same object with more attachments.
        Assert.Same(worn, person.Renderer.Skeleton.Skin);
        Assert.True(worn.Count > count);
        Assert.Equal("people/princess/crown", person.Shown("crown"));
    }

    [Fact]
    public void ASkinComponentThatWasNeverBoundDoesNothing()
    {
        using var game = new GameFixture();
        var person = new RiggedPerson(game.Game, skin: "hero");
        // Init was not called, so both calls leave the hero skin that the person was made with.
        person.Skin.UpdateSkin("princess");
        person.Skin.MixSkin("princess");
        Assert.Equal("people/hero/hair", person.Shown("hair"));
    }

    [Fact]
    public void AnEventCallsTheLastCallbackRegisteredOnceHoweverOftenTheAnimatorIsBound()
    {
        using var game = new GameFixture();
        var person = new RiggedPerson(game.Game);
        person.Animator.Init();
        person.Animator.Init();
        var heard = new List<string>();
        person.Animator.RegisterEvent("cheer", () => heard.Add("first"));
        person.Animator.RegisterEvent("cheer", () => heard.Add("second"));

        _ = person.Animator.PlayAnimation(0, "win", loop: false, speed: 1);
        game.Run(0.5f);
        // The second callback took the place of the first, and binding twice did not make it run
        // twice.
        Assert.Equal(["second"], heard);

        person.Animator.Clear();
        _ = person.Animator.PlayAnimation(0, "win", loop: false, speed: 1);
        game.Run(0.5f);
        // The list still holds one entry after another win, so Clear has removed the callback.
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void AnAnimationAskedForBeforeTheAnimatorIsBoundPlaysOnceItIs()
    {
        using var game = new GameFixture();
        var person = new RiggedPerson(game.Game);
        var playing = person.Animator.PlayAnimation(0, "run", loop: true, speed: 2);
        game.Frames(3);
        // The task stays open while the request waits, though AnimationName already gives the
        // requested name.
        Assert.False(playing.IsCompleted);
        Assert.Equal("run", person.Animator.AnimationName);

        person.Animator.Init();
        game.Frames();
        Assert.True(playing.IsCompletedSuccessfully);
        Assert.Equal("run", person.Renderer.AnimationState!.GetCurrent(0)!.Animation.Name);
        // The speed of 2 asked for before Init has been kept along with the name.
        Assert.Equal(2, person.Renderer.AnimationState.TimeScale);
    }

    [Fact]
    public void StoppingFreezesTheCharacterUntilTheNextAnimation()
    {
        using var game = new GameFixture();
        var person = new RiggedPerson(game.Game);
        person.Animator.Init();
        _ = person.Animator.PlayAnimation(0, "run", loop: true, speed: 1);
        // Held on to, because its track time is compared before and after the stop.
        var run = person.Renderer.AnimationState!.GetCurrent(0)!;
        game.Frames(3);
        person.Animator.StopAnimation();
        float frozen = run.TrackTime;
        game.Frames(3);
        Assert.Equal(frozen, run.TrackTime);

        _ = person.Animator.PlayAnimation(0, "idle", loop: true, speed: 1);
        var idle = person.Renderer.AnimationState.GetCurrent(0)!;
        game.Frames(3);
        // A new animation must undo the freeze, or idle would stay at time 0.
        Assert.True(idle.TrackTime > 0);
    }
}
