using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.gameplay;

/// <summary>
/// What the launch has done when the gameplay scene opens: the play orders are made, optionally moved to a place, and
/// the first level's asset is in hand.
/// </summary>
public sealed class Launched : Component
{
    [Setting] int index = -1;
    [Setting] string preload = "";

    protected override void Create()
    {
        GameLoader.Init();
        if (index >= 0) GameLoadDataResource.GetLevelDataCurrent(ELevelLoadType.LEVEL_NORMAL)!.Index = index;
        if (preload.Length > 0) GameDataCache.LevelObjCache = Game.Assets.Get<Template>(preload);
    }
}
