/// <summary>
/// The base of every level's hero: the state the level reads, and the poses it asks for. The skeletal heroes fill it
/// in; a level finds its hero as the first of these below its root.
/// </summary>
public abstract class PlayerController : Component, IPlayer
{
    protected EPlayerState state;

    public EPlayerState State => state;

    public abstract void Init();

    public abstract void Idle();

    public abstract void Lose();

    public abstract void Win();

    public abstract void Defaut();

    public abstract void UpdateSkin();
}
