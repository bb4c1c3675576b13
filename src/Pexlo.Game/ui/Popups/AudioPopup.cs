using Zelvo.Quon.Components;

namespace Zelvo.Quon.Popup;

/// <summary>Where popups play their sounds.</summary>
public sealed class AudioPopup : Singleton<AudioPopup>
{
    [Setting] AudioComponent? audioPopup;

    protected override void Create()
    {
        base.Create();
        // One made on first use, which no scene set up, plays through a component of its own.
        audioPopup ??= GetComponent<AudioComponent>() ?? AddComponent<AudioComponent>();
    }

    public static void Play(Sound? sound)
    {
        if (sound?.Audio is not null) Instance.PlaySound(sound);
    }

    public void PlaySound(Sound? sound) => audioPopup?.PlaySound(sound);
}
