using Zelvo.Quon.Components;

namespace Zelvo.Quon.Buttons;

/// <summary>Where buttons play their clicks: the click every button shares, or one of a button's own.</summary>
public sealed class AudioButton : Singleton<AudioButton>
{
    [Setting] AudioComponent? audioButton;
    [Setting] Sound? soundButton;

    protected override void Create()
    {
        base.Create();
        // One made on first use, which no scene set up, plays through a component of its own.
        audioButton ??= GetComponent<AudioComponent>() ?? AddComponent<AudioComponent>();
    }

    /// <summary>The shared click.</summary>
    public static void Play() => Instance.PlaySound(Instance.soundButton);

    public static void Play(Sound? sound) => Instance.PlaySound(sound);

    public void PlaySound(Sound? sound) => audioButton?.PlaySound(sound);
}
