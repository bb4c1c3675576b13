namespace Pexlo.Engine;

/// <summary>One of the 32 layers that objects sit on; physics and queries filter by them. Names come from the project.</summary>
public readonly record struct Layer(int Index)
{
    public static readonly Layer Default = new(0);

    public LayerMask Mask => new(1u << Index);

    public string Name => Layers.NameOf(this);

    public override string ToString() => Name;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask Of(params Layer[] layers) => new(layers.Aggregate(0u, (bits, l) => bits | (1u << l.Index)));

    public IEnumerable<int> Indices()
    {
        for (int i = 0; i < 32; i++)
            if ((Bits & (1u << i)) != 0) yield return i;
    }
}

/// <summary>The layer names of the running game's project (or the defaults, with no game running).</summary>
public static class Layers
{
    static Project Project => Game.Current?.Project ?? Project.Default;

    public static string NameOf(Layer layer) => Project.NameOf(layer);

    public static bool TryFind(string name, out Layer layer) => Project.TryFindLayer(name, out layer);

    public static Layer Named(string name) =>
        TryFind(name, out var layer) ? layer : throw new ArgumentException($"No layer is named '{name}'.", nameof(name));
}
