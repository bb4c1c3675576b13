/// <summary>More moves for a level whose moves have run out.</summary>
public sealed class PopupLoseMovesSupport : PopupLoseCountSupport
{
    public PopupLoseMovesSupport() => stringFormatCount = "+{0}moves";

    protected override EPlacementType Placement => EPlacementType.popup_lose_move;
}
