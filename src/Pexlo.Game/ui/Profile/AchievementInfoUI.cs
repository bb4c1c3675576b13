using System.Globalization;
using Zelvo.Quon.Data;

/// <summary>The profile's record of play: levels won at the first try, rooms finished and races won.</summary>
public sealed class AchievementInfoUI : Component
{
    [Setting] RoomSource roomSource = null!;
    [Setting] AchievementInfoItemUI firstTryWinUI = null!;
    [Setting] AchievementInfoItemUI roomCompleteUI = null!;
    [Setting] AchievementInfoItemUI raceWinUI = null!;

    public void UpdateUI()
    {
        firstTryWinUI.UpdateUI(GameData.FirstTryWinCount);
        roomCompleteUI.UpdateUI(roomSource.RoomCompleteCount);
        raceWinUI.UpdateUI(GameData.RaceWinCount);
    }
}

/// <summary>One count of the record, written into its text by <see cref="stringFormat"/>.</summary>
public sealed class AchievementInfoItemUI : Component
{
    [Setting] Label txtValue = null!;
    [Setting] string stringFormat = "{0}";

    public void UpdateUI(int value) => txtValue.Text = string.Format(CultureInfo.InvariantCulture, stringFormat, value);
}
