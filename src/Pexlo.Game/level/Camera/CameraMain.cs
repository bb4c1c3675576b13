/// <summary>
/// The gameplay camera. It keeps the scene's framing as its default and leaves it in four ways: following an object
/// in both axes, following a rising target upwards, zooming to a room's size, and a close-up of a target that tweens
/// back to the default. Moves are made after every other update of the frame, so that the camera sees where the
/// things it follows ended up; a followed object that has gone leaves the camera where it is.
/// </summary>
public sealed class CameraMain : Component
{
    [Setting] SceneObject? objectToFollow;
    [Setting] SceneObject? objectTargetToFollow;
    [Setting] float roomSpeed = 2;
    [Setting] float followSpeed = 5;
    [Setting] float followTargetSpeed = 5;
    [Setting] float offsetTarget = 1;

    Camera myCam = null!;
    Vector2 camPositionDefaut;
    float camSizeDefaut = 8;
    [Setting] float camSize = 5;
    bool isFollow;
    bool isStartRoom;
    bool isFollowTarget;
    readonly List<Tween> listTween = [];

    public Camera Cam => myCam;

    public Vector2 CamPositionDefaut => camPositionDefaut;

    public float CamSizeDefaut => camSizeDefaut;

    // Ready from the start; the scene's controller takes the framing again when it sets up.
    protected override void Create() => Init();

    /// <summary>Takes the scene's framing as the default.</summary>
    public void Init()
    {
        myCam = GetComponent<Camera>() ?? throw new InvalidOperationException($"{Object.Path}: the gameplay camera needs a camera");
        camSizeDefaut = myCam.OrthographicSize;
        camPositionDefaut = Object.Position;
    }

    /// <summary>Follows <paramref name="objFollow"/> in both axes, and no longer a target upwards.</summary>
    public void Follow(SceneObject objFollow)
    {
        objectToFollow = objFollow;
        isFollow = true;
        isFollowTarget = false;
    }

    /// <summary>Climbs with <paramref name="obj"/>, keeping above it; a follow in both axes goes on.</summary>
    public void FollowTarget(SceneObject obj)
    {
        objectTargetToFollow = obj;
        isFollowTarget = true;
    }

    /// <summary>Follows <paramref name="objFollow"/> and zooms to the room's size.</summary>
    public void Room(SceneObject objFollow)
    {
        Follow(objFollow);
        isStartRoom = true;
    }

    public void UnFollow()
    {
        isFollow = false;
        objectToFollow = null;
    }

    public void SetCamSize(float size) => camSize = size;

    /// <summary>Back to the scene's framing at once, every move and tween stopped.</summary>
    public void Defaut()
    {
        isFollow = false;
        isStartRoom = false;
        isFollowTarget = false;
        objectToFollow = null;
        objectTargetToFollow = null;
        Object.Position = camPositionDefaut;
        myCam.OrthographicSize = camSizeDefaut;
        Clear();
    }

    /// <summary>A close-up at once: the size given, centred on the target moved by the offset.</summary>
    public void RoomToTarget(SceneObject target, Vector2 offset, float camSize)
    {
        myCam.OrthographicSize = camSize;
        Object.Position = target.Position + offset;
    }

    /// <summary>After <paramref name="timeDelay"/> seconds, tweens back to the default framing over <paramref name="time"/>.</summary>
    public void ChangeCamDefault(float timeDelay, float time, Ease ease)
    {
        listTween.Add(Object.Delay(timeDelay).Then(() =>
        {
            listTween.Add(Object.MoveTo(camPositionDefaut, time).Ease(ease));
            listTween.Add(Object.TweenValue(myCam.OrthographicSize, camSizeDefaut, time, size => myCam.OrthographicSize = size).Ease(ease));
        }));
    }

    /// <summary>Kills every tween the camera started, where it is.</summary>
    public void Clear()
    {
        foreach (var tween in listTween) tween.Kill();
        listTween.Clear();
    }

    protected override void Disable() => Clear();

    protected override void LateUpdate()
    {
        if (myCam is null) return;
        float delta = Game.Time.Delta;
        if (isStartRoom)
        {
            float t = Math.Clamp(roomSpeed * delta, 0, 1);
            myCam.OrthographicSize += (camSize - myCam.OrthographicSize) * t;
        }
        if (isFollow && Alive(ref objectToFollow) is { } followed)
        {
            float t = Math.Clamp(followSpeed * delta, 0, 1);
            var target = followed.Position;
            var position = Object.Position;
            Object.Position = new Vector2(float.Lerp(position.X, target.X, t), float.Lerp(position.Y, target.Y, t));
        }
        if (isFollowTarget && Alive(ref objectTargetToFollow) is { } rising)
        {
            float t = Math.Clamp(followTargetSpeed * delta, 0, 1);
            float above = rising.Position.Y + offsetTarget;
            float goal = camPositionDefaut.Y >= above ? camPositionDefaut.Y : above;
            var position = Object.Position;
            Object.Position = position with { Y = float.Lerp(position.Y, goal, t) };
        }
    }

    // An object destroyed while followed is let go of; the camera stays where it is.
    static SceneObject? Alive(ref SceneObject? obj)
    {
        if (obj is { IsAlive: false }) obj = null;
        return obj;
    }
}
