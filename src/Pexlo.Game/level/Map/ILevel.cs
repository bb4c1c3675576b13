/// <summary>What a level's rules ask of it when they have decided: a win or a loss, with what to do once it is reported.</summary>
public interface ILevel
{
    void Win(Action? actionCompleted);

    void Lose(Action? actionCompleted);
}
