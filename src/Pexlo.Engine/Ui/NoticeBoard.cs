namespace Pexlo.Engine;

/// <summary>
/// Shows the game's notices (a restored save, a full disk) one at a time: the board drops in from the top of the view,
/// holds, and rises away. It runs on real time, so it shows while the game is stopped. A notice with a term
/// <c>notice/ID</c> is shown in the player's language; otherwise its own words are.
/// </summary>
public sealed class NoticeBoard : Component
{
    /// <summary>The board that moves in and out; it starts out of sight.</summary>
    [Setting] SceneObject board = null!;

    [Setting] Label message = null!;

    [Setting] SoundClip? sound;

    [Setting] float holdSeconds = 4.5f;

    [Setting] float slideSeconds = 0.35f;

    /// <summary>How far the board drops from where it rests, out of sight, in canvas pixels.</summary>
    [Setting] float drop = 320;

    Vector2? hidden;
    bool isShowing;

    /// <summary>The notice on the board now, if any.</summary>
    public Notice? Current { get; private set; }

    protected internal override void Create() => board.SetActive(false);

    protected internal override void Update()
    {
        if (isShowing || !Game.Notices.TryTake(out var notice)) return;
        Show(notice);
    }

    void Show(Notice notice)
    {
        isShowing = true;
        Current = notice;
        string term = "notice/" + notice.Id;
        message.Text = Game.Text.Has(term) ? Game.Text.Get(term) : notice.Message;
        board.SetActive(true);
        // Where the layout rests the board is known once it is laid out, which is after it first comes alive.
        if (hidden is null)
        {
            GetComponentInParent<Canvas>()?.Layout();
            hidden = board.LocalPosition;
        }
        board.LocalPosition = hidden.Value;
        Audio.Play(sound);
        board.Sequence()
            .Append(board.MoveLocalTo(hidden.Value - new Vector2(0, drop), slideSeconds).Ease(Ease.OutBack))
            .AppendInterval(holdSeconds)
            .Append(board.MoveLocalTo(hidden.Value, slideSeconds).Ease(Ease.InQuad))
            .InRealTime()
            .Then(Hide);
    }

    void Hide()
    {
        board.SetActive(false);
        Current = null;
        isShowing = false;
    }
}
