/// <summary>How a progress bar writes its number: as a percentage, or as a count of its maximum (3/10).</summary>
public enum EProcessType
{
    PROCESS_PERCENT = 0,
    PROCESS_COUNT = 1,
}
