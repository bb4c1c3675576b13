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
        if (IsOfEndedRun) GameData.ActionStarValueChange -= OnStarValueChange;
        else ChangeValue(GameData.StarCurrent);
    }
}
