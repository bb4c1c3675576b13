using Zelvo.Quon.Adapter;

/// <summary>A walking-hero level's story, whose start is remembered under a key of its own rather than the level number.</summary>
public sealed class LevelCutSceneGP2 : LevelCutScene
{
    [Setting] string id = "tutorial_";

    public override bool IsShowed
    {
        get => PrefsAdapter.GetBool(id + "_is_showed");
        set => PrefsAdapter.SetBool(id + "_is_showed", value);
    }
}
