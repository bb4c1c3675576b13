/*
 * Checks that a listener added to the static EventStatic while one game ran is gone once that game
 * is disposed, so the next game's event reaches only its own.
 */
namespace Zelvo.Quon.Tests.core;

public sealed class GlobalEventTests
{
    [Fact]
    public void AListenerLeftByAnEndedRunIsNeverCalled()
    {
        var heard = new List<string>();
        using (new GameFixture())
        {
            EventStatic.ActionActiveInput += paused => heard.Add("old " + paused);
        }

        using var game = new GameFixture();
        EventStatic.ActionActiveInput += paused => heard.Add("new " + paused);
        EventStatic.ActionActiveInput?.Invoke(true);

        Assert.Equal(["new True"], heard);
    }
}
