/// <summary>A container's look, and whether it still takes pieces in.</summary>
public enum EContainerStatus
{
    NORMAL = 0,
    CORRECT = 1,
    ERROR = 2,
}
