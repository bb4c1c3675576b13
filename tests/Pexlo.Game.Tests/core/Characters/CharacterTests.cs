/*
 * Drives characters built from small templates and checks their animation lists, callbacks, flips,
 * draw order and skins. Made builds the fighting character for the animation tests, while the menu
 * test builds its own screen with a hero and a princess. Callbacks are gathered in lists or
 * counters and compared after game time has been run, so the times depend on the lengths of the
 * rig's animations. Saved skins are static game data and are written before the template that
 * reads them is created.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.core.Animation;

namespace Zelvo.Quon.Tests.core.Characters;

public sealed class CharacterTests
{
    /// <summary>
    /// The list holds the names the character can play, with their sounds and loop flags. The
    /// renderer starts idle by itself, so idle is on the track though the list lacks it.
    /// </summary>
    const string Knight = """
        RigRenderer: { rig: person, skin: hero, animation: idle }
        AnimatorSkeleton: {}
        SkinSkeleton: {}
        AudioComponent: {}
        AnimationComponent:
          listAnimation:
            - { anim: win, sound: voice/cheer }
            - { anim: run, isLoop: true, sound: level/step }
            - { anim: lose, sound: voice/cry }
        CharacterSkeleton: { charaterSkin: self, charactorAniamtor: self, charactorAnimation: self, characterAudio: self }
        """;

    const string Menu = """
        children:
          - id: hero
            RigGraphic: { rig: person, skin: hero }
            SkinSkeletonUI: {}
            AnimatorSkeletonUI: {}
            PlayerUI: { playerSkin: hero, playerAnimator: hero, animDeaut: idle }
          - id: princess
            RigGraphic: { rig: person }
            SkinSkeletonUI: {}
            PrincessSkin: { princessSkin: princess }
        """;

    /// <summary>
    /// Hands over a game that the caller must dispose, and a character on which Init has already
    /// been called.
    /// </summary>
    static (GameFixture Game, CharacterSkeleton Character) Made()
    {
        var game = ContentWith.Game(("templates/tests/knight.yaml", Knight));
        var knight = game.Game.Assets.Get<Template>("tests/knight").Create();
        var character = knight.GetComponent<CharacterSkeleton>()!;
        character.Init();
        return (game, character);
    }

    /// <summary>
    /// Looks the view up by RigView, the type shared by the rig components, so it works for the
    /// menu's RigGraphic.
    /// </summary>
    static string? Shown(SceneObject obj, string slot) =>
        obj.GetComponent<RigView>()!.Skeleton!.FindSlot(slot)!.Attachment?.Picture?.AssetName;

    [Fact]
    public void AListPlaysEachNameWithItsSoundAsTheOneBeforeCompletes()
    {
        var (game, character) = Made();
        using var _ = game;
        var steps = new List<string>();
        int voices = game.Game.Audio.Playing.Count;

        // The first step is reported and its sound started inside the call, before any time runs.
        // Run is marked as looping, yet in a list it gives way to lose after one pass.
        character.PlayAnimation(["win", "run", "lose"], () => steps.Add("done"), i => steps.Add($"step {i}"), isPause: false);
        Assert.Equal(["step 0"], steps);
        Assert.Equal("win", character.Animator.AnimationState!.GetCurrent(0)!.Animation.Name);
        Assert.Equal(voices + 1, game.Game.Audio.Playing.Count);

        game.Run(1);
        Assert.Equal(["step 0", "step 1"], steps);
        game.Run(0.6f);
        Assert.Equal(["step 0", "step 1", "step 2"], steps);
        Assert.Equal("lose", character.Animator.AnimationName);
        game.Run(2.3f);
        Assert.Equal(["step 0", "step 1", "step 2", "done"], steps);
    }

    /// <summary>
    /// Dance is not in the character's list. Its step is still reported, then the sequence ends
    /// there: run is not reached, done is not called and win stays on the track. When held, not
    /// even step 0 is reported and idle goes on.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "win", "dance", "run" }, "step 0 step 1")]
    [InlineData(true, new[] { "win", "run" }, "")]
    public void AListStopsQuietlyAtANameTheCharacterLacksAndPlaysNothingWhileHeld(bool isPause, string[] names, string expected)
    {
        var (game, character) = Made();
        using var _ = game;
        var steps = new List<string>();

        character.PlayAnimation([.. names], () => steps.Add("done"), i => steps.Add($"step {i}"), isPause);
        game.Run(3);

        Assert.Equal(expected, string.Join(' ', steps));
        Assert.Equal(isPause ? "idle" : "win", character.Animator.AnimationState!.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void ALoopingAnimationCallsBackOnceAtTheEndOfItsFirstLoop()
    {
        var (game, character) = Made();
        using var _ = game;
        int calls = 0;
        character.PlayAnimation("run", () => calls++);
        // The first loop is still under way at 0.45 seconds. By 1.65 it has ended, and the count
        // must be exactly one however long the loop goes on.
        game.Run(0.45f);
        Assert.Equal(0, calls);
        game.Run(1.2f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void FlippingMirrorsTheSkeletonAndTheOrderDrawsItOverOthers()
    {
        var (game, character) = Made();
        using var _ = game;
        character.FlipX();
        character.FlipY();
        // The second FlipX undoes the first, while the single FlipY stays: the scale goes from (1,
        // 1) to (1, -1).
        character.FlipX();
        Assert.Equal(new Vector2(1, -1), character.Animator.Skeleton!.Scale);
        character.UpdateSortingOrder(7);
        Assert.Equal(7, character.GetComponent<RigRenderer>()!.Order);
    }

    /// <summary>
    /// An unknown id falls back to the hero's skin, as the cape shows in both rows, but the
    /// princess's crown is mixed in only when the saved id itself is hero.
    /// </summary>
    [Theory]
    [InlineData("hero", "people/princess/crown")]
    [InlineData("someone-else", null)]
    public void TheMenuHeroTakesTheSavedClothesOnlyInTheDefaultSkin(string worn, string? mixed)
    {
        using var game = ContentWith.Game(("templates/tests/menu.yaml", Menu));
        GameData.IDPlayerSkinCurrent = worn;
        GameData.PlayerShirtSkinMix = "princess";
        GameData.IDPrincessSkinCurrent = "princess";
        var menu = game.Game.Assets.Get<Template>("tests/menu").Create();
        var hero = menu.Find("hero")!;
        hero.GetComponent<PlayerUI>()!.Init();
        // Init comes first and UpdateSkinCurrent then dresses the hero from the saved ids.
        hero.GetComponent<PlayerUI>()!.UpdateSkinCurrent();
        menu.Find("princess")!.GetComponent<PrincessSkin>()!.UpdateSkinCurrent();

        Assert.Equal(mixed, Shown(hero, "crown"));
        Assert.Equal("people/hero/cape", Shown(hero, "cape"));
        Assert.Equal("people/princess/dress", Shown(menu.Find("princess")!, "torso"));
        Assert.Equal("idle", hero.GetComponent<RigGraphic>()!.AnimationName);
    }
}
