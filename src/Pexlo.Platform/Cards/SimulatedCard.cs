using System.Globalization;

namespace Pexlo.Platform;

/// <summary>
/// One simulated advert on screen, made from a card template in <c>templates/platform</c>. It takes its headline, text,
/// icon and picture from a creative, springs open, counts down when it pays a reward, and tells its advert when the
/// player presses its action or closes it. Closing takes it off the screen at once.
/// </summary>
/// <remarks>
/// A card names its parts: <c>headline</c>, <c>body</c>, <c>app-icon</c>, <c>art</c> (the window the creative's picture
/// fills), <c>action</c>, <c>close</c>, <c>background</c>, and <c>countdown</c> with its <c>waiting</c> and
/// <c>earned</c> faces and a <c>timer</c> that empties. Each is optional. The card runs on real time, since a
/// full-screen one stops the game's.
/// </remarks>
sealed class SimulatedCard : Component
{
    const float SpringSeconds = 0.3f;

    /// <summary>How much of the picture's spare height is taken from its top rather than shared evenly.</summary>
    const float GroundShare = 0.6f;

    Label? headline;
    Label? body;
    Image? icon;
    SceneObject? art;
    Image? background;
    SceneObject? countdown;
    SceneObject? waiting;
    SceneObject? earned;
    Label? seconds;
    Image? timer;
    GameHold? hold;
    Action? rewarded;
    float total;
    float remaining;
    float armSeconds;
    float shownFor;

    /// <summary>The player pressed the card's action, which would open the advertiser's page.</summary>
    public event Action? Clicked;

    /// <summary>The player closed the card; it is gone by the time this is heard.</summary>
    public event Action? Closed;

    public bool IsCountingDown => remaining > 0;

    /// <summary>Drawn by the game, under whatever the device itself shows over the whole screen.</summary>
    public bool IsInApp { get; set; }

    /// <summary>Holds the game while it shows, as a full-screen card does.</summary>
    public bool IsHolding => hold is not null;

    /// <summary>Stops the countdown where it is, as a paused game stops what plays under it.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The colour behind a banner, as the game asks for it.</summary>
    public Color Background
    {
        set
        {
            if (background is not null) background.Color = value;
        }
    }

    protected override void Create()
    {
        // Found before a creative is added, whose hidden parts share these names.
        headline = Part("headline")?.GetComponent<Label>();
        body = Part("body")?.GetComponent<Label>();
        icon = Part("app-icon")?.GetComponent<Image>();
        art = Part("art");
        background = Part("background")?.GetComponent<Image>();
        countdown = Part("countdown");
        waiting = Part("waiting");
        earned = Part("earned");
        seconds = waiting?.GetComponentInChildren<Label>(includeInactive: true);
        timer = Part("timer")?.GetComponent<Image>();
        Part("action")?.GetComponent<Button>()?.OnClick.Add(() =>
        {
            if (IsArmed) Clicked?.Invoke();
        });
        Part("close")?.GetComponent<Button>()?.OnClick.Add(() =>
        {
            if (IsArmed) Close();
        });
        countdown?.SetActive(false);
    }

    /// <summary>Puts the creative's words and pictures on the card.</summary>
    public void Fill(SceneObject? creative)
    {
        if (creative is null) return;
        if (headline is not null && Meta<Label>(creative, "headline") is { Term: { } title }) headline.Term = title;
        if (body is not null && Meta<Label>(creative, "body") is { Term: { } text }) body.Term = text;
        if (icon is not null && Meta<Image>(creative, "app-icon") is { Picture: { } picture }) icon.Picture = picture;
        if (art is not null && creative.Find("art") is { } picturePart) Cover(picturePart.Instantiate(art));
    }

    /// <summary>
    /// Lets the card's buttons take no press for its first <paramref name="seconds"/> of real time: a second click of
    /// what opened a sheet lands where the sheet springs open, and must not answer what the player has not yet seen.
    /// </summary>
    public void TakePressesAfter(float seconds) => armSeconds = seconds;

    bool IsArmed => shownFor >= armSeconds;

    /// <summary>Holds the game until the card goes.</summary>
    public void Hold(GameHold gameHold)
    {
        hold = gameHold;
        hold.Take();
    }

    public void Open()
    {
        if (GetComponent<Popup>() is { } popup)
        {
            popup.Open();
            return;
        }
        var rest = Object.LocalScale;
        Object.LocalScale = rest * 0.85f;
        Object.ScaleTo(rest, SpringSeconds).Ease(Ease.OutBack).InRealTime();
        Object.Opacity = 0;
        Object.FadeTo(1, SpringSeconds * 0.6f).InRealTime();
    }

    /// <summary>Shows the countdown, and runs <paramref name="done"/> when it has run out with the card still open.</summary>
    public void CountDown(float seconds, Action done)
    {
        (total, remaining, rewarded) = (seconds, seconds, done);
        countdown?.SetActive(true);
        waiting?.SetActive(true);
        earned?.SetActive(false);
        ShowRemaining();
    }

    /// <summary>Takes the card off the screen, as the player's close does, and says so.</summary>
    public void Close()
    {
        if (!IsAlive || !Object.IsAlive) return;
        Object.DestroyNow();
        Closed?.Invoke();
    }

    /// <summary>Takes the card away without a word, as when its advert is destroyed.</summary>
    public void Remove()
    {
        if (Object.IsAlive) Object.DestroyNow();
    }

    protected override void Update()
    {
        shownFor += Game.Time.RealDelta;
        if (remaining <= 0 || IsPaused) return;
        remaining -= Game.Time.RealDelta;
        if (remaining > 0)
        {
            ShowRemaining();
            return;
        }
        remaining = 0;
        waiting?.SetActive(false);
        earned?.SetActive(true);
        earned?.ScaleTo(1, SpringSeconds).Ease(Ease.OutBack).InRealTime();
        if (earned is not null) earned.LocalScale = new Vector2(0.6f);
        rewarded?.Invoke();
    }

    protected override void Destroyed()
    {
        hold?.Release();
        hold = null;
    }

    void ShowRemaining()
    {
        seconds?.SetParameter("SECONDS", ((int)MathF.Ceiling(remaining)).ToString(CultureInfo.InvariantCulture));
        if (timer is not null) timer.FillAmount = total > 0 ? remaining / total : 0;
    }

    /// <summary>
    /// Scales the creative's picture, drawn at its own size, to cover the card's window, which clips the rest. What
    /// stands on the ground matters more than the sky, so a wide window keeps more of the picture's lower part.
    /// </summary>
    void Cover(SceneObject picture)
    {
        var window = art!.GetComponent<UiRect>()?.Rect.Size ?? Vector2.Zero;
        if (picture.GetComponent<UiRect>() is not { } rect) return;
        var size = rect.Size;
        if (window.X <= 0 || window.Y <= 0 || size.X <= 0 || size.Y <= 0) return;
        float scale = Math.Max(window.X / size.X, window.Y / size.Y);
        picture.LocalScale = new Vector2(scale);
        rect.Position = new Vector2(0, (size.Y * scale - window.Y) / 2 * GroundShare);
    }

    /// <summary>A part of the card, found by its name anywhere below it.</summary>
    public SceneObject? Part(string name) => Object.SelfAndDescendants().FirstOrDefault(o => o != Object && o.Name == name);

    static T? Meta<T>(SceneObject creative, string name) where T : class => creative.Find(name)?.GetComponent<T>();
}
