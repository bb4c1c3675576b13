namespace Pexlo.Engine;

/// <summary>
/// Something to press. A click runs its steps; under the pointer it grows a little, and while held it shrinks and
/// darkens, so that a press is felt before it is let go. While it cannot be pressed it is greyed.
/// </summary>
public class Button : Component, IPressable, IClickable, IHoverable
{
    /// <summary>Seconds for the look to settle most of the way to where it is heading.</summary>
    const float Settle = 0.06f;

    [Setting] bool interactable = true;

    /// <summary>What a click runs: steps that content binds, then listeners that code adds.</summary>
    [Setting] public Steps OnClick { get; set; } = new();

    /// <summary>What a press runs at once, before the click: the press sound.</summary>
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
    Color appliedTint = Color.White;
    float scale = 1;
    bool isHovered;
    bool isHeld;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value) isHeld = false;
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

    /// <summary>Plays the press sound; a kind of button with a sound of its own plays that instead.</summary>
    protected virtual void PlayPressSound() => OnPress.Invoke();

    protected internal override void Start()
    {
        Visual ??= Object;
        Target ??= GetComponent<Renderer>();
        Show(immediately: true);
    }

    protected internal override void Disable()
    {
        isHovered = isHeld = false;
        if (Visual is not null) Show(immediately: true);
    }

    protected internal override void Update() => Show(immediately: false);

    void Show(bool immediately)
    {
        float wanted = !interactable ? 1 : isHeld ? PressScale : isHovered ? HoverScale : 1;
        if (scale != wanted && Visual is not null)
        {
            // Taken afresh from rest, so that whatever set the scale or colour meanwhile is kept.
            if (scale == 1) restScale = Visual.LocalScale;
            float blend = immediately ? 1 : 1 - MathF.Exp(-Game.Time.RealDelta / Settle);
            scale += (wanted - scale) * blend;
            if (MathF.Abs(wanted - scale) < 0.002f) scale = wanted;
            Visual.LocalScale = restScale * scale;
        }

        var tint = !interactable ? DisabledTint : isHeld ? PressTint : Color.White;
        if (tint != appliedTint && Target is not null)
        {
            if (appliedTint == Color.White) restColor = Target.Color;
            Target.Color = restColor * tint;
            appliedTint = tint;
        }
    }

    void IPressable.Pressed(PointerEvent e)
    {
        if (!interactable) return;
        isHeld = true;
        PlayPressSound();
    }

    void IPressable.Released(PointerEvent e) => isHeld = false;

    void IClickable.Clicked(PointerEvent e) => Click();

    void IHoverable.HoverStarted(PointerEvent e) => isHovered = true;

    void IHoverable.HoverEnded(PointerEvent e) => isHovered = false;
}
