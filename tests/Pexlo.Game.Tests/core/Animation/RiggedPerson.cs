namespace Zelvo.Quon.Tests.core.Animation;

/// <summary>A person of the shared rig in the world, with an animator and a skin component beside its renderer.</summary>
sealed class RiggedPerson
{
    public RiggedPerson(Game game, string? skin = "hero")
    {
        Object = new SceneObject("person");
        Renderer = Object.AddComponent<RigRenderer>();
        Renderer.Rig = game.Assets.Get<RigData>("person");
        Renderer.SkinName = skin;
        Animator = Object.AddComponent<AnimatorSkeleton>();
        Skin = Object.AddComponent<SkinSkeleton>();
        game.ActiveScene.Add(Object);
    }

    public SceneObject Object { get; }

    public RigRenderer Renderer { get; }

    public AnimatorSkeleton Animator { get; }

    public SkinSkeleton Skin { get; }

    /// <summary>The picture the slot shows now, by the picture's name.</summary>
    public string? Shown(string slot) => Renderer.Skeleton!.FindSlot(slot)!.Attachment?.Picture?.AssetName;
}
