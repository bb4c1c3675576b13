using Zelvo.Quon;
using Zelvo.Quon.Data;

/// <summary>
/// The avatars: those owned from the start, those granted at a level, those given as rewards, and the combined list
/// the game shows, in that order. The weights share out the random pick that dresses the race's bots.
/// </summary>
public sealed class AvatarResource : ResourceObject<AvatarResource>
{
    [Setting("avatarDefault")] AvatarData _avatarDefault = null!;
    [Setting("listAvatarNormal")] List<AvatarData> _listAvatarNormal = [];
    [Setting("listAvatarLevel")] List<AvatarLevelData> _listAvatarLevel = [];
    [Setting("listAvatarReward")] List<AvatarRewardData> _listAvatarReward = [];
    [Setting] float normalRandom = 50;
    [Setting] float eventRandom = 20;
    [Setting] float otherRandom = 30;

    readonly List<AvatarData> _listAvataData = [];

    /// <summary>The avatar worn by a player who has chosen none.</summary>
    public AvatarData AvatarDefault => _avatarDefault;

    /// <summary>Every avatar the game shows, built once a run; an avatar listed twice stands twice.</summary>
    public IReadOnlyList<AvatarData> ListAvataData
    {
        get
        {
            if (_listAvataData.Count == 0)
            {
                _listAvataData.AddRange(_listAvatarNormal);
                _listAvataData.AddRange(_listAvatarLevel);
                _listAvataData.AddRange(_listAvatarReward);
            }
            return _listAvataData;
        }
    }

    /// <summary>At launch: grants what is due, and builds the combined list.</summary>
    public void Init()
    {
        CheckAvata();
        _ = ListAvataData;
    }

    /// <summary>Grants the starting avatars and those whose level the player has reached. It never takes one away.</summary>
    public void CheckAvata()
    {
        foreach (var avatar in _listAvatarNormal) avatar.IsHave = true;
        foreach (var avatar in _listAvatarLevel)
            if (avatar.Level <= GameData.LevelCurrent) avatar.IsHave = true;
    }

    public AvatarData? GetDataByGuid(string guid) => ListAvataData.FirstOrDefault(a => a.Guid == guid);

    /// <summary>Some owned avatar has not been seen in its tab yet.</summary>
    public bool IsHaveNoti() => ListAvataData.Any(a => a.IsHave && a.IsNew);

    public void View()
    {
        foreach (var avatar in ListAvataData) avatar.View();
    }

    public AvatarData? GetRandomAvatar() =>
        WeightedPick.Pick(ListAvataData, a => a.isShowRandom, a => (int)a.Type, normalRandom, eventRandom, otherRandom);
}
