using Zelvo.Quon.Popup.Update;

namespace Zelvo.Quon.Tests.loading;

public sealed class UpdateCheckTests
{
    [Theory]
    [InlineData("1.0.9", 109)]
    [InlineData("1.0.10", 1010)]
    [InlineData("1.1", 11)]
    public void AVersionValueIsItsDigitsRunTogether(string version, int value) =>
        Assert.Equal(value, UpdateCheck.ConvertVersionValue(version));

    // The running app is 1.0.0.
    [Theory]
    [InlineData("1.0.1", true)]
    [InlineData("1.0.10", true)]
    [InlineData("1.1", true)]
    [InlineData("2", true)]
    [InlineData("1.0.0.1", true)]
    [InlineData("1.0.0", false)]
    [InlineData("1.0", false)]       // a missing number is 0
    [InlineData("0.9.99", false)]    // older, though its digits run together make a bigger number
    [InlineData("0.10", false)]
    public void VersionsCompareNumberByNumber(string offered, bool isNewer) =>
        Assert.Equal(isNewer, UpdateCheck.CheckVersion(offered));

    // Text that is not a version is no reason to send the player away.
    [Theory]
    [InlineData("")]
    [InlineData("1.0.x")]
    [InlineData("v2.0")]
    [InlineData("2..0")]
    [InlineData("2.0.")]
    [InlineData(" 2.0")]
    [InlineData("-2.0")]
    [InlineData("2.0.0-beta")]
    [InlineData("99999999999.0")]
    public void TextThatIsNoVersionIsNoUpdate(string offered) => Assert.False(UpdateCheck.CheckVersion(offered));
}
