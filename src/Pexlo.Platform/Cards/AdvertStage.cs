namespace Pexlo.Platform;

/// <summary>
/// Where the simulated adverts show: a canvas above everything else in the window, kept across scenes. A full-screen
/// card holds the game while it shows, and its shade takes every press, so that nothing behind it can be touched.
/// </summary>
sealed class AdvertStage
{
    /// <summary>Above every screen and popup of the game's own.</summary>
    public const int Order = 1000;

    readonly SceneObject canvas;
    readonly AssetStore assets;
    readonly Creatives creatives;
    readonly GameHold hold;

    public AdvertStage(SceneObject host)
    {
        var game = host.Game!;
        assets = game.Assets;
        creatives = new Creatives(assets);
        hold = new GameHold(game);
        canvas = host.AddChild("adverts");
        var layer = canvas.AddComponent<Canvas>();
        layer.SortLayer = SortLayer.Overlay;
        layer.Order = Order;
    }

    /// <summary>A full-screen card is showing.</summary>
    public bool IsHolding => hold.IsHolding;

    /// <summary>Holds the game still again after whatever its code did this frame.</summary>
    public void LateUpdate() => hold.Keep();

    /// <summary>
    /// Makes a sheet of the platform's own from its template on the stage, as it stands; none, with the reason logged,
    /// when content has no such template or cannot build it.
    /// </summary>
    public SceneObject? Make(string template)
    {
        if (!assets.Exists<Template>(template))
        {
            Log.Warning($"A simulated sheet cannot be shown: content has no template '{template}'.");
            return null;
        }
        try
        {
            return assets.Get<Template>(template).Create(canvas);
        }
        catch (ContentException e)
        {
            Log.Exception(e, $"making the sheet '{template}'");
            return null;
        }
    }

    /// <summary>
    /// Makes a card from its template, filled with the next creative, on the stage or inside <paramref name="area"/>,
    /// lets <paramref name="place"/> put it where its advert belongs, and springs it open. None, with the reason
    /// logged, when content has no such template; the advert then fails to show.
    /// </summary>
    /// <param name="isInApp">
    /// The card is drawn by the game itself, as a native advert is, rather than by the device: a full-screen card of the
    /// device's that is showing stays over it, so that a native advert shown as an interstitial opens waits beneath it.
    /// </param>
    public SimulatedCard? Open(string template, bool isFullScreen, SceneObject? area = null, Action<SimulatedCard>? place = null,
        bool isInApp = false) =>
        Make(template, isFullScreen, area, card =>
        {
            card.IsInApp = isInApp;
            card.Fill(creatives.Next());
            place?.Invoke(card);
            if (isInApp && area is null) PutBeneathDeviceCards(card.Object);
        });

    void PutBeneathDeviceCards(SceneObject made)
    {
        var lowest = canvas.Children.FirstOrDefault(o =>
            o != made && o.IsAlive && o.ActiveSelf && o.GetComponent<SimulatedCard>() is { IsInApp: false, IsHolding: true });
        if (lowest is not null) made.SiblingIndex = lowest.SiblingIndex;
    }

    /// <summary>
    /// Makes a sheet of the device's own over the whole window, as a review or a link sheet is: it holds the game
    /// until it closes, and <paramref name="fill"/> puts in what it shows. None when content has no such template.
    /// </summary>
    public SimulatedCard? OpenSheet(string template, Action<SimulatedCard>? fill = null)
    {
        var sheet = Make(template, isFullScreen: true, area: null, fill);
        sheet?.TakePressesAfter(PurchaseSheet.ArmSeconds);
        return sheet;
    }

    SimulatedCard? Make(string template, bool isFullScreen, SceneObject? area, Action<SimulatedCard>? fill)
    {
        if (!assets.Exists<Template>(template))
        {
            Log.Warning($"A simulated card cannot be shown: content has no template '{template}'.");
            return null;
        }

        SceneObject? made = null;
        try
        {
            made = assets.Get<Template>(template).Create(area ?? canvas);
            var card = made.AddComponent<SimulatedCard>();
            if (isFullScreen) card.Hold(hold);
            fill?.Invoke(card);
            card.Open();
            return card;
        }
        catch (ContentException e)
        {
            Log.Exception(e, $"making the card '{template}'");
            made?.DestroyNow();
            return null;
        }
    }
}
