namespace Pexlo.Engine;

/// <summary>
/// A window laid over the screen. It springs open over a dimmer that fades in, and shuts when asked, by its close
/// button or by code. It runs on real time, so that it opens while the game is stopped.
/// </summary>
public class Popup : Component
{
    /// <summary>The part that springs open; the popup's own object when none is given.</summary>
    [Setting] public SceneObject? Board { get; set; }

    /// <summary>The shade over what lies behind, faded in to its own colour.</summary>
    [Setting] public Image? Dimmer { get; set; }

    /// <summary>The board's scale as it starts to open, against its resting scale.</summary>
    [Setting] public float StartScale { get; set; } = 0.7f;

    [Setting] public float OpenSeconds { get; set; } = 0.32f;

    /// <summary>Played at each opening.</summary>
    [Setting] public SoundClip? OpenSound { get; set; }

    /// <summary>Runs when it has shut.</summary>
    [Setting] public Steps OnClosed { get; set; } = new();

    Vector2 restScale = Vector2.One;
    Color restDim;
    bool isRestKnown;

    public event Action? Closed;

    public bool IsOpen => Object.ActiveSelf;

    /// <summary>Shows the popup and springs it open.</summary>
    public virtual void Open()
    {
        Object.SetActive(true);
        Remember();
        if (OpenSound is { } sound) Game.Audio.Play(sound);
        var board = Board ?? Object;
        board.KillTweens();
        board.LocalScale = restScale * StartScale;
        board.ScaleTo(restScale, OpenSeconds).Ease(Ease.OutBack).InRealTime();
        if (Dimmer is { } dimmer)
        {
            dimmer.Object.KillTweens();
            dimmer.Color = restDim.WithAlpha(0);
            dimmer.Object.TweenValue(0f, restDim.A, OpenSeconds * 0.6f, a => dimmer.Color = restDim.WithAlpha(a)).InRealTime();
        }
    }

    /// <summary>Hides the popup at once, with whatever it was showing, and says so.</summary>
    public virtual void Close()
    {
        if (!Object.ActiveSelf) return;
        Remember();
        var board = Board ?? Object;
        board.KillTweens();
        board.LocalScale = restScale;
        if (Dimmer is { } dimmer)
        {
            dimmer.Object.KillTweens();
            dimmer.Color = restDim;
        }
        Object.SetActive(false);
        OnClosed.Invoke();
        Closed?.Invoke();
    }

    protected internal override void Create() => Remember();

    /// <summary>The board's scale and the dimmer's shade at rest, taken before anything animates them.</summary>
    void Remember()
    {
        if (isRestKnown) return;
        isRestKnown = true;
        restScale = (Board ?? Object).LocalScale;
        restDim = Dimmer?.Color ?? Color.Clear;
    }
}
