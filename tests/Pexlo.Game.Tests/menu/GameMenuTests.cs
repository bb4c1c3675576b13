using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.menu;

public sealed class GameMenuTests
{
    [Fact]
    public void TheStartButtonShowsTheLevelAndOpensTheGameplaySceneOnceBehindTheCurtain()
    {
        using var run = new LaunchRun(scene: "menu", before: () => GameData.LevelCurrent = 2);
        run.Run(0.7f);
        Assert.Equal("LEVEL 2", run.Named("level").GetComponent<Label>()!.Shown);

        run.Click("start");
        run.Click("start");
        Assert.Equal("menu", run.Scene);
        run.Run(0.7f);

        Assert.Equal("gameplay", run.Scene);
        var clicks = File.ReadAllLines(Path.Combine(run.DataFolder, "analytics.jsonl")).Count(line => line.Contains("\"btn_start_game\"", StringComparison.Ordinal));
        Assert.Equal(1, clicks);
    }
}
