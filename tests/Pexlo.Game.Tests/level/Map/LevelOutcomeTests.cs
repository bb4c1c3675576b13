using System.Globalization;

namespace Zelvo.Quon.Tests.level.Map;

public sealed class LevelOutcomeTests
{
    /// <summary>A level whose rules are the test's: it asks for outcomes when told, and can hold a win as a reward shows.</summary>
    sealed class ScriptedLevel : LevelMap
    {
        public float delayWin = 2;

        public override float TimeDelayWin => delayWin;

        public void HoldWin() => state = ELevelState.LEVEL_WIN;
    }

    /// <summary>
    /// Plays requests on a level with the usual delays (2 s for a win, 1 s for a loss) and lists what it reported,
    /// each with the second it came at.
    /// </summary>
    static string Play(string script)
    {
        using var game = new GameFixture();
        var level = game.Game.ActiveScene.Add("level").AddComponent<ScriptedLevel>();
        level.Init();
        var reports = new List<string>();
        double start = game.Game.Time.Elapsed;
        string At() => Math.Round(game.Game.Time.Elapsed - start, 1).ToString("0.0", CultureInfo.InvariantCulture);
        level.ActionWin = () => reports.Add("win " + At());
        level.ActionLose = () => reports.Add("lose " + At());

        foreach (var step in script.Split(", "))
        {
            var words = step.Split(' ');
            switch (words[0])
            {
                case "win": level.Win(null); break;
                case "lose": level.Lose(null); break;
                case "clear": level.Clear(); break;
                case "hold": level.HoldWin(); break;
                case "wait": game.Run(float.Parse(words[1], CultureInfo.InvariantCulture)); break;
            }
        }
        game.Run(5);
        return string.Join(", ", reports);
    }

    [Theory]
    [InlineData("win", "win 2.0")]
    [InlineData("lose", "lose 1.0")]
    [InlineData("win, wait 1, lose", "lose 2.0")] // a loss during the win's delay cancels the win
    [InlineData("lose, wait 0.5, win", "lose 1.0")]
    [InlineData("lose, wait 3, win", "lose 1.0")]
    [InlineData("win, wait 1, win", "win 2.0")]
    [InlineData("win, wait 3, win", "win 2.0")] // a level reports one win
    [InlineData("win, wait 3, lose", "win 2.0")]
    [InlineData("lose, wait 2, lose", "lose 1.0, lose 3.0")] // the state machine takes the second as nothing
    [InlineData("win, wait 1, clear", "")]
    [InlineData("lose, wait 0.5, clear", "")]
    [InlineData("hold, win", "win 2.0")] // a kind that holds the win while its reward shows still reports it
    public void RequestsAreReportedAfterTheirDelay(string script, string reported) => Assert.Equal(reported, Play(script));

    [Fact]
    public void AWinWithNoDelayIsReportedOnALaterFrame()
    {
        using var game = new GameFixture();
        var level = game.Game.ActiveScene.Add("level").AddComponent<ScriptedLevel>();
        level.Init();
        level.delayWin = 0;
        int wins = 0;
        level.ActionWin = () => wins++;

        level.Win(null);
        Assert.Equal(0, wins);
        game.Frames();
        Assert.Equal(1, wins);
    }

    [Fact]
    public void ALevelDestroyedDuringItsDelayReportsNothing()
    {
        using var game = new GameFixture();
        var level = game.Game.ActiveScene.Add("level").AddComponent<ScriptedLevel>();
        level.Init();
        bool reported = false;
        level.ActionWin = () => reported = true;

        level.Win(() => reported = true);
        game.Run(1);
        level.Object.Destroy();
        game.Run(2);
        Assert.False(reported);
    }
}
