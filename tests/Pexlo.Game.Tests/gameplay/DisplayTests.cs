/*
 * Opens the gameplay scene through GameplayRun and reads back what the player would see and hear.
 * One test starts a level whose root carries a LevelMapGP1 with its own soundBg; the other drives
 * GamePlayUINormal directly and asks each label whether its text fits. The language is set before
 * the display is given its texts, and fit is judged only after a frame has run.
 */
using Zelvo.Quon.Components;
using Zelvo.Quon.GamePlay.UI;
using Zelvo.Quon.Tests.level;
using Zelvo.Quon.Tests.level.GP1.Map;

namespace Zelvo.Quon.Tests.gameplay;

public sealed class DisplayTests
{
    public static TheoryData<string> Languages() => ["en", "es", "fr", "de", "pt", "vi"];

    [Fact]
    public void APinPuzzleLevelShowsNoGoalAndPlaysItsOwnMusic()
    {
        using var field = GameplayRun.Start(files: ChuteLevel.Files(ChuteLevel.Level(root: "LevelMapGP1: { group: field, soundBg: music/hop }")));

        // At throws when nothing active has this path, so the goal must be on show with empty
        // text, not hidden.
        Assert.Equal("", field.At("top/goal").GetComponent<Label>()!.Shown);
        var music = field.At("gameplay/music").GetComponent<AudioComponent>()!.Source;
        Assert.Equal(field.Game.Assets.Get<SoundClip>("music/hop"), music.Clip);
        Assert.True(music.IsPlaying);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheCaptionEveryGoalAndTheMoveCounterFitInEveryLanguage(string language)
    {
        using var field = GameplayRun.Start();
        field.Game.Text.Language = language;
        var display = field.Find<GamePlayUINormal>();
        display.UpdateTextLevel("9999");
        display.ShowTextTurn(true);
        display.UpdateTextTurn(99);

        // Misfits are gathered over all goals so that one failure lists them all; Distinct drops
        // labels that spill the same text for each goal.
        var spilled = new List<string>();
        foreach (var goal in field.Game.Assets.Data<LevelDescriptionGP1Data>().ListLevelDesc)
        {
            display.UpdateLevelDescText(goal.Description);
            field.Frames();
            spilled.AddRange(display.GetComponentsInChildren<Label>().Where(l => !l.Fits).Select(l => $"{l.Object.Path}: '{l.Shown}'"));
        }
        Assert.True(spilled.Count == 0, string.Join("\n", spilled.Distinct()));
    }
}
