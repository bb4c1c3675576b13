/// <summary>
/// Dresses a rigged character: one skin worn, and other skins mixed over it, as clothes or an item over a person.
/// Each change of the worn skin starts from a fresh skin of its own, so that mixing never alters the rig's skins and a
/// new skin drops every earlier mix. Until it is bound to its view, it does nothing.
/// </summary>
public abstract class SkinComponent : Component
{
    /// <summary>Stands for no skin at all in content: mixing passes over it, as over an empty name.</summary>
    public const string skinNone = "defaut";

    protected Skeleton? skeleton;
    protected AnimationState? animationState;

    public Skeleton? Skeleton => skeleton;

    public AnimationState? AnimationState => animationState;

    /// <summary>The view it dresses.</summary>
    protected abstract RigView? View { get; }

    /// <summary>Binds to the view's skeleton and animation state, building them when the view has not yet.</summary>
    public virtual void Init()
    {
        View?.Initialize(false);
        skeleton = View?.Skeleton;
        animationState = View?.AnimationState;
    }

    /// <summary>Mixes one skin over the worn one; with none worn, it is worn alone.</summary>
    public virtual void MixSkin(string skinMixName)
    {
        if (skeleton is null || IsNone(skinMixName)) return;
        View?.MixSkin(skinMixName);
    }

    /// <summary>Mixes each named skin over the worn one, in order, passing over empty names.</summary>
    public virtual void MixSkin(List<string> listSkinMixName)
    {
        if (skeleton is null) return;
        foreach (var name in listSkinMixName)
            if (!IsNone(name)) View?.MixSkin(name);
    }

    /// <summary>Wears the named skin alone, dropping every mix.</summary>
    public virtual void UpdateSkin(string skinName)
    {
        if (skeleton is null || View is not { } view) return;
        view.SkinName = skinName;
    }

    static bool IsNone(string? name) => string.IsNullOrEmpty(name) || name == skinNone;
}
