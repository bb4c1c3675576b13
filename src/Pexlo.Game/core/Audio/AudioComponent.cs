using Zelvo.Quon.Data;

namespace Zelvo.Quon.Components;

/// <summary>
/// How the game makes a sound: short sounds played once while the player's sound is on, and one looping background
/// clip while the music is on. The clip that played last is not played again while its guard runs (a quarter of a
/// second of real time from the latest request), so that a burst of the same request, ten coins landing at once, is
/// heard once; a different clip always plays.
/// </summary>
public sealed class AudioComponent : Pexlo.Engine.Component
{
    [Setting] AudioSource? audioSource;
    [Setting] float timeNextPlayWait = 0.25f;

    bool isLoop;
    Sound? soundCurrent;
    Wait waitTime = null!;
    Routine? guardRoutine;

    /// <summary>The source it plays through.</summary>
    public AudioSource Source => audioSource!;

    protected override void Create()
    {
        // Real time, so that a popup over a stopped game still hears its second click.
        waitTime = Wait.RealSeconds(timeNextPlayWait);
        // One made in code, or set up without a source, plays through a source of its own.
        audioSource ??= GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        EventStatic.ActionOnChangeMusicStatus += OnChangeMusicStatus;
    }

    protected override void Destroyed() => EventStatic.ActionOnChangeMusicStatus -= OnChangeMusicStatus;

    protected override void Disable()
    {
        Reset();
        StopRoutine(guardRoutine);
    }

    /// <summary>Plays a sound once over whatever plays, unless it repeats the clip played last while its guard runs.</summary>
    public void PlaySound(Sound? sound)
    {
        if (!Object.ActiveInHierarchy || sound?.Audio is not { } clip) return;
        if (soundCurrent?.Audio == clip) isLoop = true;
        else
        {
            isLoop = false;
            soundCurrent = sound;
        }

        // Each request starts a guard of its own, and the first to run out clears it.
        guardRoutine = StartRoutine(ForgetAfterGuard());
        if (!isLoop && GameData.IsOnAudio) Source.PlayOneShot(clip, sound.Volume);
    }

    IEnumerator<object?> ForgetAfterGuard()
    {
        yield return waitTime;
        Reset();
    }

    /// <summary>Makes the sound the source's looping clip, and starts it when the music is on.</summary>
    public void PlaySoundBackGround(Sound? sound)
    {
        if (sound?.Audio is not { } clip) return;
        Source.Clip = clip;
        Source.Volume = sound.Volume;
        Source.Loop = true;
        if (GameData.IsOnMusic) Start(Source);
    }

    /// <summary>
    /// Holds what the source plays. The source has no pause of its own, so it goes on silently and keeps its place in
    /// the loop, which is what a listener hears of a pause.
    /// </summary>
    public void Pause()
    {
        if (!Source.IsPlaying) return;
        Source.Mute = true;
    }

    /// <summary>With the music on: lets a playing source be heard, held or not, and starts one that is not playing.</summary>
    public void Resume()
    {
        if (!GameData.IsOnMusic) return;
        // A loop already under way goes on from where it is rather than starting over.
        if (Source.IsPlaying) Hear(Source);
        else Start(Source);
    }

    public void Stop()
    {
        Source.Stop();
        Hear(Source);
    }

    /// <summary>Forgets the clip played last, so that it may play again at once.</summary>
    public void Reset()
    {
        soundCurrent = null;
        isLoop = false;
    }

    /// <summary>The music switch: a background loop resumes when it goes on and holds when it goes off.</summary>
    public void OnChangeMusicStatus(bool on)
    {
        if (audioSource is not { Loop: true }) return;
        if (on) Resume();
        else Pause();
    }

    static void Start(AudioSource source)
    {
        Hear(source);
        source.Play();
    }

    static void Hear(AudioSource source) => source.Mute = false;
}
