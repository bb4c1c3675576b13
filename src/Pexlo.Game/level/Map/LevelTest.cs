/// <summary>An empty level for trying the scene around it: it sets nothing up and never ends by itself.</summary>
public sealed class LevelTest : LevelMap
{
    public override void Init() { }
}
