/// <summary>The goal texts of the pin-puzzle levels, by the kind of target a level asks for.</summary>
public sealed class LevelDescriptionGP1Data : DataAsset
{
    [Setting] List<LevelDescriptionItem> listLevelDesc = [];

    public IReadOnlyList<LevelDescriptionItem> ListLevelDesc => listLevelDesc;

    /// <summary>The first goal of that kind of target; none when there is none.</summary>
    public LevelDescriptionItem? GetLevelDescription(ETargetType targetType) => listLevelDesc.Find(d => d.TargetType == targetType);
}

/// <summary>One goal text: the kind of target, and the goal's name among the display's terms.</summary>
public sealed class LevelDescriptionItem
{
    [Setting] string title = "";
    [Setting] ETargetType targetType;
    [Setting] string description = "";

    public string Title => title;

    public ETargetType TargetType => targetType;

    public string Description => description;

    /// <summary>Names the entry after its kind, as an editor lists it.</summary>
    public void UpdateTitle() => title = targetType.ToString();
}
