/*
 * Runs ProofCheck with one seed on the levels LevelsOf finds when none are named, and fails with
 * its printed report.
 */
using Pexlo.Playtest.Levels;

namespace Pexlo.Playtest.Tests.Levels;

public sealed class GameLevelsTests
{
    [Fact]
    public void EveryLevelOfTheGameHoldsToItsProof()
    {
        var options = new PlaytestOptions();
        var output = new StringWriter();

        var (_, failed) = ProofCheck.CheckAll(ProofCheck.LevelsOf(options, []), 1, options, output);

        Assert.True(failed == 0, output.ToString());
    }
}
