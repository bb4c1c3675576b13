namespace Pexlo.Engine.Tests.Physics;

/// <summary>Writes every contact step it hears as "step other", into a list it may share with others.</summary>
sealed class ContactDiary : Component
{
    public List<string> Lines = [];
    public List<Collision> Collisions = [];

    void Write(string step, Collider other) => Lines.Add($"{Object.Name}.{step} {other.Object.Name}");

    protected internal override void TriggerEnter(Collider other) => Write("enter", other);

    protected internal override void TriggerStay(Collider other) => Write("stay", other);

    protected internal override void TriggerExit(Collider other) => Write("exit", other);

    protected internal override void CollisionEnter(Collision c)
    {
        Write("hit", c.Other);
        Collisions.Add(c);
    }

    protected internal override void CollisionStay(Collision c) => Write("touch", c.Other);

    protected internal override void CollisionExit(Collision c) => Write("part", c.Other);

    /// <summary>The lines without stays, which come every step.</summary>
    public IEnumerable<string> Changes => Lines.Where(l => !l.Contains(".stay") && !l.Contains(".touch"));

    public static List<string> On(params SceneObject[] objects)
    {
        var lines = new List<string>();
        foreach (var o in objects) o.AddComponent<ContactDiary>().Lines = lines;
        return lines;
    }
}
