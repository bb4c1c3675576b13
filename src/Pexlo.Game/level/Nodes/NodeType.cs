/// <summary>The part a node plays in its graph.</summary>
public enum NodeType
{
    Normal = 0,
    Dynamic = 1,
    RootDynamic = 2,
    StartCurveFixed = 3,
    EndCurveFixed = 4,
    StartNode = 5,
    FinishNode = 6,
    BoilerNode = 7,
}
