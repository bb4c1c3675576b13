/*
 * Feeds the shared profile grid from the frame catalogue, and saves the Guid of an owned frame
 * when it is tapped.
 */
using Zelvo.Quon.Data;

/// <summary>The frame tab.</summary>
public sealed class PopupFrame : ProfleGrid<FrameData, FrameItem>
{
    protected override IReadOnlyList<FrameData> Catalogue() => FrameResource.Instance!.ListFrameData;

    protected override void Wear(FrameData data) => GameData.FrameID = data.Guid;

    protected override void InitializeCell(FrameItem cell, FrameData data) => cell.Initialize(data);
}
