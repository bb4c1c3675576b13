/// <summary>Another go at the stage of a level in stages that was just lost, instead of the whole level again.</summary>
public sealed class PopupTryAgain : PopupLoseSupport
{
    protected override EPlacementType Placement => EPlacementType.popup_tryagain;

    // A try-again is only ever offered during play.
    protected override bool IsStartReported => false;
}
