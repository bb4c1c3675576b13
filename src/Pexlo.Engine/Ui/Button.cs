namespace Pexlo.Engine;

/// <summary>
/// Something to press. A click runs its steps; under the pointer it grows a little, and while held it shrinks and
/// darkens, so that a press is felt before it is let go. While it cannot be pressed it is greyed.
/// </summary>
public class Button : Component, IPressable, IClickable, IHoverable
{
    // A press answers at once; letting go springs back, a little past rest and home.
    const float PressSeconds = 0.07f;
    const float ReleaseSeconds = 0.24f;

    [Setting] bool interactable = true;

    /// <summary>What a click runs: steps that content binds, then listeners that code adds.</summary>
    [Setting] public Steps OnClick { get; set; } = new();

    /// <summary>Played as the button goes down.</summary>
    [Setting] public SoundClip? PressSound { get; set; }

    /// <summary>What a press runs at once, before the click.</summary>
    [Setting] public Steps OnPress { get; set; } = new();

    /// <summary>The picture tinted by a press; the image on the button when none is given.</summary>
    [Setting] public Renderer? Target { get; set; }

    /// <summary>What grows and shrinks; the button itself when none is given.</summary>
    [Setting] public SceneObject? Visual { get; set; }

    [Setting] public float HoverScale { get; set; } = 1.04f;

    [Setting] public float PressScale { get; set; } = 0.92f;

    [Setting] public Color PressTint { get; set; } = new(0.86f, 0.86f, 0.86f);

    [Setting] public Color DisabledTint { get; set; } = new(0.62f, 0.62f, 0.66f);

    Vector2 restScale;
    Color restColor;
    float scale = 1;
    Color tint = Color.White;
    Tween? scaling;
    Tween? tinting;
    bool isHovered;
    bool isHeld;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value) isHeld = false;
            React();
        }
    }

    public bool IsHeld => isHeld;

    /// <summary>Clicks the button as the player would, when it can be pressed.</summary>
    public void Click()
    {
        if (interactable && IsActiveAndEnabled) Clicked();
    }

    /// <summary>What a click does; the steps and listeners, unless a kind of button does more.</summary>
    protected virtual void Clicked() => OnClick.Invoke();

    /// <summary>Plays the press sound and runs the press steps; a kind of button with a sound of its own plays that instead.</summary>
    protected virtual void PlayPressSound()
    {
        if (PressSound is { } sound) Game.Audio.Play(sound);
        OnPress.Invoke();
    }

    protected internal override void Start() => React();

    protected internal override void Disable()
    {
        isHovered = isHeld = false;
        scaling?.Kill();
        tinting?.Kill();
        if (scale != 1 && Visual is not null) Visual.LocalScale = restScale;
        if (tint != Color.White && Target is not null) Target.Color = restColor;
        (scale, tint) = (1, Color.White);
    }

    /// <summary>Heads for the look of the button's state: a tween each for its scale and its tint.</summary>
    void React()
    {
        if (!IsActiveAndEnabled) return;
        Visual ??= Object;
        Target ??= GetComponent<Renderer>();

        float wantedScale = !interactable ? 1 : isHeld ? PressScale : isHovered ? HoverScale : 1;
        if (wantedScale != scale)
        {
            // Rest is taken afresh whenever the button is at rest, so that whatever set its scale meanwhile is kept.
            if (scale == 1 && scaling is not { IsActive: true }) restScale = Visual.LocalScale;
            scale = wantedScale;
            scaling?.Kill();
            scaling = wantedScale < 1
                ? Visual.ScaleTo(restScale * wantedScale, PressSeconds).InRealTime()
                : Visual.ScaleTo(restScale * wantedScale, ReleaseSeconds).Ease(Ease.OutBack).InRealTime();
        }

        var wantedTint = !interactable ? DisabledTint : isHeld ? PressTint : Color.White;
        if (wantedTint != tint && Target is { } target)
        {
            if (tint == Color.White && tinting is not { IsActive: true }) restColor = target.Color;
            tint = wantedTint;
            tinting?.Kill();
            tinting = Object.TweenValue(target.Color, restColor * wantedTint, PressSeconds, c => target.Color = c).InRealTime();
        }
    }

    void IPressable.Pressed(PointerEvent e)
    {
        if (!interactable) return;
        isHeld = true;
        PlayPressSound();
        React();
    }

    void IPressable.Released(PointerEvent e)
    {
        isHeld = false;
        React();
    }

    void IClickable.Clicked(PointerEvent e) => Click();

    void IHoverable.HoverStarted(PointerEvent e)
    {
        isHovered = true;
        React();
    }

    void IHoverable.HoverEnded(PointerEvent e)
    {
        isHovered = false;
        React();
    }
}
