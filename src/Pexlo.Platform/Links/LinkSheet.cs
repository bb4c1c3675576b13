namespace Pexlo.Platform;

/// <summary>
/// The desktop's link opener: a sheet in the window names the page, and only the player's press on its open button
/// hands the page to the browser. Nothing leaves the game before that press, and never without a browser.
/// </summary>
sealed class LinkSheet(AdvertStage stage, IBrowser? browser) : ILinkOpener
{
    public const string Template = "platform/link";

    public bool Open(string? address)
    {
        if (!WebPage.TryRead(address, out var page))
        {
            Log.Warning("A link that is not an https page was not opened.");
            return false;
        }

        var card = stage.OpenSheet(Template, card =>
        {
            if (card.Part("address")?.GetComponent<Label>() is { } shown) shown.Text = page.AbsoluteUri;
        });
        if (card is null) return false;
        card.Clicked += () =>
        {
            card.Close();
            if (browser is null) Log.Info($"No browser here to open {ServiceAddress.Shown(page)}.");
            else browser.Open(page);
        };
        return true;
    }
}
