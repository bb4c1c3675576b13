/*
 * Checks when an audio component lets a sound through to the mixer and how it obeys the sound and
 * music switches. The tests run on a real game from GameFixture and judge the outcome by the
 * mixer's list of playing voices or by the component's own source. The guard tests go through
 * Heard, which steps game time from request to request. The switches are static game data, so a
 * test builds its fixture first and sets them afterwards.
 */
using Zelvo.Quon.Buttons;
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.core.Animation;

namespace Zelvo.Quon.Tests.core.Audio;

public sealed class SoundTests
{
    static AudioComponent MakeComponent(GameFixture game)
    {
        var holder = game.Game.ActiveScene.Add("speaker");
        return holder.AddComponent<AudioComponent>();
    }

    static Sound Named(GameFixture game, string name, float volume = 1) => new(game.Game.Assets.Get<SoundClip>(name), volume);

    /// <summary>Whether a request at each moment was heard: plays a sound at each given second and watches the mixer.</summary>
    static bool[] Heard(GameFixture game, AudioComponent speaker, params (Sound Sound, float At)[] requests)
    {
        // The clock starts at zero on every call, so a second call in one test counts its times
        // from where the first left off. Times must not go down, because only the difference is
        // run.
        var heard = new List<bool>();
        float now = 0;
        foreach (var (sound, at) in requests)
        {
            game.Run(at - now);
            now = at;
            // Counted after the time has been run, so voices that ended meanwhile can't hide a new
            // one.
            int before = game.Game.Audio.Playing.Count;
            speaker.PlaySound(sound);
            heard.Add(game.Game.Audio.Playing.Count > before);
        }
        return [.. heard];
    }

    /// <summary>
    /// The first click sounds at 0 in each row. One at 0.1 is swallowed; one at 0.2 is too, yet one
    /// at 0.3 is heard, so a swallowed request doesn't renew the guard. In the last row pop plays
    /// in between and the click sounds again at once, as only the last clip played is guarded.
    /// </summary>
    [Theory]
    [InlineData("ui/click", 0.1f, 0f, false)]
    [InlineData("ui/click", 0.2f, 0.3f, true)]
    [InlineData("ui/pop", 0f, 0f, true)]
    public void TheClipPlayedLastIsSwallowedUntilAGuardRunsOut(string second, float secondAt, float thirdAt, bool thirdHeard)
    {
        using var game = new GameFixture();
        var speaker = MakeComponent(game);
        var click = Named(game, "ui/click");
        var other = Named(game, second);
        bool isSame = second == "ui/click";

        // Math.Max keeps the third request from coming before the second: in the first row both
        // fall at 0.1.
        var heard = Heard(game, speaker, (click, 0), (other, secondAt), (click, Math.Max(secondAt, thirdAt)));

        Assert.Equal([true, !isSame, thirdHeard], heard);
    }

    [Fact]
    public void SoundsOfOneClipAtDifferentVolumesAreOneClipToTheGuard()
    {
        using var game = new GameFixture();
        var speaker = MakeComponent(game);
        // Two separate Sound objects share the clip here, so the guard has to compare clips and
        // not sounds or volumes.
        Assert.Equal([true, false], Heard(game, speaker, (Named(game, "ui/coin", 1), 0), (Named(game, "ui/coin", 0.4f), 0.05f)));
    }

    [Fact]
    public void ARequestWithTheSoundOffIsNotHeardButStillGuards()
    {
        using var game = new GameFixture();
        var speaker = MakeComponent(game);
        var coin = Named(game, "ui/coin");
        GameData.IsOnAudio = false;
        Assert.Equal([false], Heard(game, speaker, (coin, 0)));

        GameData.IsOnAudio = true;
        // The unheard request at 0 still counts: 0.1 seconds later the coin is swallowed with the
        // sound on, and at 0.3 it is heard.
        Assert.Equal([false, true], Heard(game, speaker, (coin, 0.1f), (coin, 0.3f)));
    }

    [Fact]
    public void ADisabledComponentForgetsItsGuard()
    {
        using var game = new GameFixture();
        var speaker = MakeComponent(game);
        var coin = Named(game, "ui/coin");
        Heard(game, speaker, (coin, 0));
        speaker.Enabled = false;
        speaker.Enabled = true;
        // Only 0.02 seconds have passed, well inside the guard, so the coin can be heard only
        // because switching the component off cleared it.
        Assert.Equal([true], Heard(game, speaker, (coin, 0.02f)));
    }

    [Fact]
    public void BackgroundMusicFollowsTheMusicSwitch()
    {
        using var game = new GameFixture();
        var speaker = MakeComponent(game);
        GameData.IsOnMusic = false;
        // With music off the source is still set up as a loop but not started, and Resume doesn't
        // start it either; the change event does so later.
        speaker.PlaySoundBackGround(Named(game, "music/menu", 0.7f));
        Assert.False(speaker.Source.IsPlaying);
        Assert.True(speaker.Source.Loop);
        speaker.Resume();
        Assert.False(speaker.Source.IsPlaying);

        GameData.IsOnMusic = true;
        // The switch is written before the event is raised, so a listener that reads either one
        // sees music on.
        EventStatic.ActionOnChangeMusicStatus?.Invoke(true);
        Assert.True(speaker.Source is { IsPlaying: true, Mute: false, Volume: 0.7f });

        // Switched on again while it plays, the loop goes on where it is rather than starting over.
        var playing = game.Game.Audio.Playing.ToList();
        EventStatic.ActionOnChangeMusicStatus?.Invoke(true);
        Assert.Equal(playing, game.Game.Audio.Playing);

        // Off mutes the loop instead of stopping it, which is why the same voices are still there
        // when it comes back on.
        EventStatic.ActionOnChangeMusicStatus?.Invoke(false);
        Assert.True(speaker.Source.Mute);
        EventStatic.ActionOnChangeMusicStatus?.Invoke(true);
        Assert.True(speaker.Source is { IsPlaying: true, Mute: false });
        Assert.Equal(playing, game.Game.Audio.Playing);
    }

    [Fact]
    public void AOneShotSourceIgnoresTheMusicSwitch()
    {
        using var game = new GameFixture();
        var speaker = MakeComponent(game);
        // No background music was given to this component, so the event has nothing to start.
        EventStatic.ActionOnChangeMusicStatus?.Invoke(true);
        Assert.False(speaker.Source.IsPlaying);
    }

    [Fact]
    public void PlayersMadeOnFirstUseStillPlay()
    {
        using var game = new GameFixture();
        // No speaker is made in this test: both static calls must find or make their own player
        // and sound on that very first request.
        int before = game.Game.Audio.Playing.Count;
        AudioGame.Play(Named(game, "level/pin"));
        AudioButton.Play(Named(game, "ui/click"));
        Assert.Equal(before + 2, game.Game.Audio.Playing.Count);
    }

    [Theory]
    [InlineData("", "ui/click")]
    [InlineData("isCustom: true, soundCustom: ui/toggle", "ui/toggle")]
    public void AButtonClicksWithTheSharedSoundOrItsOwn(string settings, string expected)
    {
        // The doubled dollar sign makes only double braces a placeholder, so the single braces of
        // the template stay as they are. Empty settings leave the button on the shared click.
        using var game = ContentWith.Game(("templates/tests/clicker.yaml", $$"""
            children:
              - use: effects/sound
              - { id: button, UiRect: { size: [200, 100] }, Image: {}, UniButton: { {{settings}} } }
            Canvas: {}
            """));
        var screen = game.Game.Assets.Get<Template>("tests/clicker").Create();
        game.Frames();
        int before = game.Game.Audio.Playing.Count;

        screen.Find("button")!.GetComponent<UniButton>()!.Click();

        // Skipping the voices counted before the click leaves only what the click added, so a
        // second sound would fail the test too.
        var heard = game.Game.Audio.Playing.Skip(before).Select(v => v.Clip.AssetName);
        Assert.Equal([expected], heard);
    }
}
