/// <summary>
/// Something that falls in a level: a body with a picture and a kind. It comes alive with a small push of its own,
/// so that a heap of identical pieces never falls as one block.
/// </summary>
public class ObjectSpawn : Component, IObjectSpawn
{
    [Setting] protected EObjectType objectType;
    [Setting] protected Body? rig;
    [Setting] protected Sprite? model;
    [Setting] protected List<Picture> listSprite = [];

    const float StartPush = 5;

    public virtual EObjectType ObjectType => objectType;

    /// <summary>The piece's body: the one content names, else the first on or below it.</summary>
    public Body? Rig => rig is { IsAlive: true } ? rig : rig = GetComponentInChildren<Body>(includeInactive: true);

    /// <summary>Shows another of the piece's pictures, chosen at random.</summary>
    public virtual void UpdateModel()
    {
        if (model is null || listSprite.Count == 0) return;
        model.Picture = Dice.Pick(listSprite);
    }

    protected override void Start() => Rig?.AddForce(Dice.InsideCircle() * StartPush);
}
