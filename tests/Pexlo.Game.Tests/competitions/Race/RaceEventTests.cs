/*
 * Checks that a race day logs its start and its completion once each, however often the race is
 * shown. It sets a day up, starts the bots a minute later, brings the player to the goal and runs
 * two showings, then compares the complete event list.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.services;

namespace Zelvo.Quon.Tests.competitions;

public sealed class RaceEventTests
{
    [Fact]
    public void ANewRaceDayAndAFinishedRaceAreReportedOnce()
    {
        using var test = new ServiceTest();
        var race = RaceResource.Instance!;
        var day = new RaceDay(race);
        var now = ServiceTest.Start;

        if (day.SetUpContain(now, () => "Ko")) day.BeginRace();
        day.SetUpContain(now.AddMinutes(1), () => "Ko");
        GameData.NumRaceCurrent = race.GoalLevel;
        for (int showing = 0; showing < 2; showing++)
        {
            // Both showings find the same finished race, so the second one would log a second
            // completion if the first were not remembered.
            day.SetUpContain(now.AddMinutes(2), () => "Ko");
            day.CheckRareReward(day.Display(now.AddMinutes(2)).RankPlayer);
        }

        Assert.Equal(["race_event_start()", "race_event_complete()"], test.Events().Select(e => e.ToString()));
    }
}
