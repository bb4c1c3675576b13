namespace Pexlo.Engine;

/// <summary>Plays sounds and music: rendered from their recipes on first use and mixed for the audio device.</summary>
public sealed class AudioMixer(Game game) : IDisposable
{
    internal void Update() { _ = game; }

    public void Dispose() { }
}
