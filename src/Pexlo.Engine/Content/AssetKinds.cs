namespace Pexlo.Engine;

/// <summary>Every kind of asset the engine reads from content: where it lives and which loader reads it.</summary>
static class AssetKinds
{
    public static void RegisterAll(AssetStore store)
    {
        store.Register<Picture>("art", ".svg", Picture.Load);
        store.Register<SoundClip>("sound", ".yaml", SoundClip.Load);
        store.Register<RigData>("rigs", ".yaml", RigData.Load);
        store.Register<Template>("templates", ".yaml", TemplateFile.Load, "scenes", "levels");
        store.Register<DataAsset>("catalogues", ".yaml", DataAsset.Load);
        store.Register<Term>("text", Term.Extension, Term.Load);
        store.Register<Clip>("clips", ".yaml", Clip.Load);
    }
}
