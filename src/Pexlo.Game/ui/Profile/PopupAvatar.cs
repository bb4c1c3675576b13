using Zelvo.Quon.Data;

/// <summary>The avatar tab: every avatar the game shows, those whose level is reached granted before it is built.</summary>
public sealed class PopupAvatar : ProfleGrid<AvatarData, AvatarItem>
{
    protected override IReadOnlyList<AvatarData> Catalogue() => AvatarResource.Instance!.ListAvataData;

    protected override void BeforeBuild() => AvatarResource.Instance!.CheckAvata();

    protected override void Wear(AvatarData data) => GameData.AvataID = data.Guid;

    protected override void InitializeCell(AvatarItem cell, AvatarData data) => cell.Initialize(data);
}
