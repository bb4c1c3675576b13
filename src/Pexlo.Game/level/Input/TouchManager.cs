namespace Zelvo.Quon.Input;

/// <summary>
/// The one reader of the pointer in a gameplay scene. While a press is held it finds the element under the pointer,
/// makes it current and tells it so, and tells the current one of every held frame, wherever the pointer has gone;
/// the release reaches the last element made current. A glowing trail follows the held pointer. A press that begins
/// over the interface is not followed.
/// </summary>
/// <remarks>
/// The scene switches input off while a level starts and pauses it through <see cref="EventStatic.ActionActiveInput"/>
/// while a level shows something of its own. Nothing is read then, except that a press whose button has come up
/// ends: a release missed while input was off must not leave the press followed, or hovering would pull pins.
/// </remarks>
public sealed class TouchManager : Component
{
    [Setting] Camera? cam;
    [Setting] Template? trailTemplate;
    [Setting] LayerMask layerInput = LayerMask.All;

    bool isTouched;
    bool isRun = true;
    ITouch? touchCurrent;
    bool isCurrentHeld;
    [Setting] SceneObject? trail;

    /// <summary>A press was followed: the collider under it, if any, and the position in the world.</summary>
    public Action<Collider?, Vector2>? ActionTouchStart;

    public Action<Collider?, Vector2>? ActionTouchMove;

    public Action<Collider?, Vector2>? ActionTouchEnd;

    bool isPause;

    public bool IsRun => isRun;

    public bool IsTouched => isTouched;

    /// <summary>The pointer's position in the world; the origin when there is no camera.</summary>
    public Vector2 PosMouseOnScreen => cam is { IsAlive: true } ? cam.ViewToWorld(Game.Pointer.Position) : Vector2.Zero;

    protected override void Create()
    {
        cam ??= Camera.Main;
        trail ??= trailTemplate?.Create(Object);
        trail?.SetActive(false);
    }

    protected override void Start()
    {
        Defaut();
        EventStatic.ActionActiveInput += Pause;
    }

    protected override void Destroyed() => EventStatic.ActionActiveInput -= Pause;

    /// <summary>Switches input on or off, as levels start and hand control to the player.</summary>
    public void Run(bool isRun) => this.isRun = isRun;

    /// <summary>True pauses input, false resumes it. Not the engine's step for a minimised window, which this leaves alone.</summary>
    public new void Pause(bool isPause) => this.isPause = isPause;

    /// <summary>Input on, no press followed, the trail hidden.</summary>
    public void Defaut()
    {
        isTouched = false;
        isRun = true;
        trail?.SetActive(false);
    }

    protected override void Update()
    {
        cam ??= Camera.Main;
        var pointer = Game.Pointer;
        if (!isRun || isPause || cam is not { IsAlive: true })
        {
            if (isTouched && !pointer.IsHeld) Release(PosMouseOnScreen, isInputOn: false);
            return;
        }

        var pos = PosMouseOnScreen;
        if (pointer.WentDown)
        {
            if (Game.Ui.IsPointerOverUi(pointer.Position) || isTouched) return;
            isTouched = true;
            ActionTouchStart?.Invoke(Query(pos), pos);
        }

        if (pointer.WentUp || (isTouched && !pointer.IsHeld)) Release(pos, isInputOn: true);

        if (isTouched) Hold(pos);
    }

    void Hold(Vector2 pos)
    {
        if (trail is not null)
        {
            trail.Position = pos;
            trail.SetActive(true);
        }
        var hit = Query(pos);
        // An element that went with its level since it was made current hears no more.
        if (touchCurrent is Component { IsAlive: false }) touchCurrent = null;
        touchCurrent?.TouchMoved(pos);
        isCurrentHeld = touchCurrent is not null;
        if (hit?.Object.GetComponentInParent<ITouch>() is { } touched)
        {
            touched.TouchBegan(pos);
            if (touched != touchCurrent) isCurrentHeld = false;
            touchCurrent = touched;
        }
        ActionTouchMove?.Invoke(hit, pos);
    }

    void Release(Vector2 pos, bool isInputOn)
    {
        isTouched = false;
        var ended = touchCurrent;
        touchCurrent = null;
        if (ended is not Component { IsAlive: false })
        {
            // A quick click lets go before the element heard it held; it is held for that moment, or it pulls nothing.
            if (isInputOn && !isCurrentHeld) ended?.TouchMoved(pos);
            ended?.TouchEnded(pos);
        }
        trail?.SetActive(false);
        ActionTouchEnd?.Invoke(Query(pos), pos);
    }

    // The collider under the point, among the touchable layers.
    Collider? Query(Vector2 pos) => Physics2D.OverlapPoint(pos, layerInput);
}
