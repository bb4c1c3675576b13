/// <summary>
/// Spotlights a real button: lifts it above a dark board, with a hand pointing at it, until the player presses it.
/// A copy holds its place in the layout meanwhile, and the button works as it always does, its own handlers too.
/// Once pressed it goes back where it was and forgets the spotlight, so that later presses are only its own.
/// </summary>
public sealed class ButtonTutorialUI : TutorialUI
{
    const float DarkenSeconds = 0.25f;

    [Setting] SceneObject? btnTutorial;
    [Setting] Template? handTemplate;

    SceneObject? button;
    SceneObject? buttonCache;
    SceneObject? hand;
    SceneObject? btnParentDefault;
    Vector3 posDefault;
    int siblingIndexDefault;
    RectPlacement? rectDefault;
    Button? pressed;
    Action? onPressed;
    float? shadeAlpha;

    public Action? ActionShow;
    public Action? ActionComplete;

    /// <summary>Remembers the button to spotlight next, and where it belongs.</summary>
    public void SetButton(SceneObject button)
    {
        this.button = button;
        btnParentDefault = button.Parent;
        posDefault = new Vector3(button.Position, 0);
        siblingIndexDefault = button.SiblingIndex;
        rectDefault = button.GetComponent<UiRect>() is { } rect ? RectPlacement.Of(rect) : null;
    }

    public override void Show(Action? actionComplete)
    {
        ActionShow?.Invoke();
        base.Show(actionComplete);
        if (button is null && btnTutorial is not null) SetButton(btnTutorial);
        if (button is null || broad is null) return;

        pressed = button.GetComponentInChildren<Button>(includeInactive: true);
        if (pressed is null)
        {
            // Nothing to press would leave the player under the board for good: the step counts as done.
            Log.Warning($"{Object.Path} spotlights {button.Path}, which holds no button; the spotlight is skipped");
            Complete();
            return;
        }
        onPressed ??= Complete;
        pressed.OnClick.Remove(onPressed);
        pressed.OnClick.Add(onPressed);

        if (buttonCache is { IsAlive: true }) buttonCache.DestroyNow();
        buttonCache = button.Instantiate(btnParentDefault);
        buttonCache.SiblingIndex = siblingIndexDefault;
        // The copy only keeps the button's place; the button itself is drawn over the board, just where it stood.
        buttonCache.Opacity = 0;
        Lift(button);
        PointAt(pressed.Object);
        Darken();
    }

    public override void Complete()
    {
        if (pressed is not null && onPressed is not null) pressed.OnClick.Remove(onPressed);
        if (buttonCache is { IsAlive: true }) buttonCache.DestroyNow();
        buttonCache = null;
        PutBack();
        hand?.SetActive(false);
        base.Complete();
        ActionComplete?.Invoke();
    }

    void Lift(SceneObject lifted)
    {
        var world = new Vector2(posDefault.X, posDefault.Y);
        var size = lifted.GetComponent<UiRect>() is { } rect ? new Vector2(rect.Width, rect.Height) : Vector2.Zero;
        lifted.SetParent(broad, keepWorld: true);
        Pin(lifted, world, size);
    }

    void PutBack()
    {
        if (button is not { IsAlive: true } lifted || lifted.Parent == btnParentDefault) return;
        lifted.SetParent(btnParentDefault, keepWorld: true);
        lifted.SiblingIndex = siblingIndexDefault;
        if (lifted.GetComponent<UiRect>() is { } rect && rectDefault is { } placement) placement.ApplyTo(rect);
        else lifted.Position = new Vector2(posDefault.X, posDefault.Y);
    }

    /// <summary>Fades the board's shade in, leaving the lifted button and the hand as they are.</summary>
    void Darken()
    {
        if (broad?.GetComponent<Image>() is not { } shade) return;
        shadeAlpha ??= shade.Color.A;
        shade.Object.KillTweens();
        shade.Color = shade.Color.WithAlpha(0);
        shade.FadeTo(shadeAlpha.Value, DarkenSeconds).InRealTime();
    }

    void PointAt(SceneObject target)
    {
        if (handTemplate is null || broad is null) return;
        hand ??= handTemplate.Create(broad);
        hand.SetActive(true);
        hand.SiblingIndex = broad.Children.Count - 1;
        var size = hand.GetComponent<UiRect>() is { } rect ? new Vector2(rect.Width, rect.Height) : Vector2.Zero;
        Pin(hand, target.Position, size);
    }

    /// <summary>Sets an object at a world point; a rectangle is anchored at its parent's centre so layout keeps it there.</summary>
    static void Pin(SceneObject obj, Vector2 world, Vector2 size)
    {
        if (obj.GetComponent<UiRect>() is not { } rect)
        {
            obj.Position = world;
            return;
        }
        var local = obj.Parent?.InverseTransformPoint(world) ?? world;
        rect.Anchor = new Vector2(0.5f);
        rect.Left = rect.Right = rect.Top = rect.Bottom = null;
        rect.Size = size;
        rect.Position = local - UiRect.RectOf(obj.Parent).Center;
        rect.Place();
    }

    /// <summary>How a rectangle was laid out, to lay it out so again.</summary>
    sealed record RectPlacement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size,
        float? Left, float? Right, float? Top, float? Bottom)
    {
        public static RectPlacement Of(UiRect rect) => new(rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Position,
            rect.Size, rect.Left, rect.Right, rect.Top, rect.Bottom);

        public void ApplyTo(UiRect rect)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = (AnchorMin, AnchorMax, Pivot, Size);
            (rect.Left, rect.Right, rect.Top, rect.Bottom) = (Left, Right, Top, Bottom);
            rect.Position = Position;
            rect.Place();
        }
    }
}
