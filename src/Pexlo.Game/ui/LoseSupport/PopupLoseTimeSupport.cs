/// <summary>More seconds for a timed container whose time has run out.</summary>
public sealed class PopupLoseTimeSupport : PopupLoseCountSupport
{
    public PopupLoseTimeSupport() => stringFormatCount = "+{0}s";

    protected override EPlacementType Placement => EPlacementType.popup_lose_time;
}
