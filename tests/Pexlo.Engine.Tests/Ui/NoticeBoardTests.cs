/*
 * Posts two notices before the game exists, then steps through the board's life: first notice,
 * second notice, hidden. The first is shown as a German term, the second as its posted text.
 */
namespace Pexlo.Engine.Tests.Ui;

public sealed class NoticeBoardTests
{
    [Fact]
    public void NoticesShowOneAtATimeInThePlayersLanguageEvenWhileTheGameIsStopped()
    {
        var notices = new Notices();
        notices.Post("save-restored", "restored");
        notices.Post("disk-odd", "Something only the host knows about.");
        using var test = new TestGame(new GameOptions { ContentRoot = DrawFixture.ContentRoot, Notices = notices });
        test.Game.Text.Language = "de";
        // At scale 0 game time stands still, so the board has to count real seconds for the waits
        // below to move it on.
        test.Game.Time.Scale = 0;
        var board = test.Game.FindObjectOfType<NoticeBoard>()!;
        var message = board.Object.Find("board/message")!.GetComponent<Label>()!;

        test.Frames(1);
        Assert.Equal("save-restored", board.Current?.Id);
        Assert.StartsWith("Dein Spielstand", message.Text);

        test.Run(5.5f);
        Assert.Equal("disk-odd", board.Current?.Id);
        Assert.Equal("Something only the host knows about.", message.Text);

        test.Run(6f);
        Assert.Null(board.Current);
        Assert.False(board.Object.Find("board")!.ActiveSelf);
        Assert.Equal(0, notices.Count);
    }
}
