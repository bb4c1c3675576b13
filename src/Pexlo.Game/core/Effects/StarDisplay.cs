using Zelvo.Quon.Data;

/// <summary>The star counter: it shows the balance whenever it is shown, and counts to each change of it.</summary>
public sealed class StarDisplay : TextDisplay
{
    protected override void Enable()
    {
        Init(GameData.StarCurrent);
        GameData.ActionStarValueChange += OnStarValueChange;
    }

    protected override void Disable() => GameData.ActionStarValueChange -= OnStarValueChange;

    void OnStarValueChange(int _)
    {
        // The balance's event outlives a run of the game; a counter of an ended run only lets go.
        if (Object.Game != Game.Current)
        {
            GameData.ActionStarValueChange -= OnStarValueChange;
            return;
        }
        ChangeValue(GameData.StarCurrent);
    }
}
