using Zelvo.Quon.Popup.Update;

namespace Zelvo.Quon.Tests.loading;

public sealed class UpdateCheckTests
{
    [Theory]
    [InlineData("1.0.9", 109)]
    [InlineData("1.0.10", 1010)] // newer than 1.0.9, as the digits run together
    [InlineData("1.1", 11)]      // older than 1.0.9, for the same reason
    public void AVersionReadsAsItsDigitsRunTogether(string version, int value) =>
        Assert.Equal(value, UpdateCheck.ConvertVersionValue(version));

    [Theory]
    [InlineData("999.9.9", true)]
    [InlineData("0.0.1", false)]
    [InlineData("1.0.x", false)] // a version that is not a number is no reason to send the player away
    [InlineData("", false)]
    [InlineData("99999999999", false)]
    public void OnlyANewerNumberIsAnUpdate(string offered, bool isNewer) => Assert.Equal(isNewer, UpdateCheck.CheckVersion(offered));
}
