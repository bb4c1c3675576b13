/*
 * Checks that the advertising id is a GUID kept with the preference store, so that two games over
 * one store get the same id and a game over another store gets a different one.
 */
namespace Pexlo.Platform.Tests.Analytics;

public sealed class AttributionTests
{
    [Fact]
    public void TheAdvertisingIdIsMadeOncePerInstallAndAnsweredLater()
    {
        var store = new MemoryPreferenceStore();
        string first = Ask(store), again = Ask(store), elsewhere = Ask(new MemoryPreferenceStore());

        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(first, again);
        Assert.NotEqual(first, elsewhere);
    }

    static string Ask(IPreferenceStore store)
    {
        using var test = new PlatformTest(store: store);
        string? id = null;

        test.Services.Attribution.RequestAdvertisingId(answer => id = answer);

        // The request only queues its answer: the callback has not run when the call returns, and
        // has run one frame later.
        Assert.Null(id);
        test.Frames(1);
        return id!;
    }
}
