/*
 * Checks that an earned theme sends its analytics event once, when IsHave first finds it owned,
 * and not again in a later game over the same store.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.services;

namespace Zelvo.Quon.Tests.meta;

public sealed class EarnedThemeTests
{
    [Theory]
    [InlineData("scooter", "car_race_unlock")]
    [InlineData("rocket", "car_room_unlock")]
    public void AnEarnedThemeIsAnnouncedOnceAnInstallTheFirstTimeItIsFoundOwned(string theme, string expected)
    {
        var store = new MemoryPreferenceStore();
        using (var test = new ServiceTest(store: store))
        {
            var data = ThemeResource.Instance!.GetDataByGuid(theme)!;
            GameData.RaceWinCount = 1;
            Assert.False(data.IsHave);
            Assert.Empty(test.Events());

            GameData.RaceWinCount = 2;
            // Both themes are now earned, but only the one whose IsHave is read sends an event,
            // and a second read adds none.
            test.Game.Assets.Data<RoomSource>().GetDataByIndex(0).Complete();
            Assert.True(data.IsHave && data.IsHave);
            Assert.Equal(expected + "()", Assert.Single(test.Events()).ToString());
        }
        using (var again = new ServiceTest(store: store))
        {
            Assert.True(ThemeResource.Instance!.GetDataByGuid(theme)!.IsHave);
            Assert.Empty(again.Events());
        }
    }
}
