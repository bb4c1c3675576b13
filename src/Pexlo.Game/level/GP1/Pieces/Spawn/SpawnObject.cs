/// <summary>A group of pieces of one kind, which the level hides and shows as a whole.</summary>
public sealed class SpawnObject : Component
{
    [Setting] List<ObjectSpawn> listObject = [];
    [Setting] EObjectType objectType;
    [Setting] int count;
    [Setting] float space = 5;

    public int Count => count;

    public EObjectType ObjectType => objectType;

    public IReadOnlyList<ObjectSpawn> ListObject => listObject;

    public float Space => space;
}
