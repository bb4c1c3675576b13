/// <summary>Helpers for layers and lists.</summary>
public static partial class Util
{
    /// <summary>The numbers, 0 to 31 ascending, of the layers in the mask.</summary>
    public static int[] GetAllLayerMaskInspectorIndex(LayerMask mask) => [.. mask.Indices()];
}
