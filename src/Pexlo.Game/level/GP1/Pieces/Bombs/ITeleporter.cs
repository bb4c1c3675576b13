/// <summary>What a teleport port can carry: a body, a flag that it has been carried, and the ends of the journey.</summary>
public interface ITeleporter
{
    Body? Rig { get; }

    bool IsTeleported { get; set; }

    void StartTeleport();

    void EndTeleport();
}
