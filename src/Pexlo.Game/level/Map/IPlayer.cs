/// <summary>What a level asks of its hero.</summary>
public interface IPlayer
{
    void Init();

    void Idle();

    void Lose();

    void Win();

    void Defaut();

    void UpdateSkin();
}
