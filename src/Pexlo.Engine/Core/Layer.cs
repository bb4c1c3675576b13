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

/// <summary>The project's layer names, set once when the project loads.</summary>
public static class Layers
{
    static readonly string[] names = Enumerable.Range(0, 32).Select(i => i == 0 ? "Default" : $"Layer{i}").ToArray();

    public static void Define(IReadOnlyList<string> layerNames)
    {
        for (int i = 0; i < 32; i++) names[i] = i < layerNames.Count ? layerNames[i] : $"Layer{i}";
    }

    public static string NameOf(Layer layer) => names[layer.Index];

    public static bool TryFind(string name, out Layer layer)
    {
        int index = Array.IndexOf(names, name);
        layer = new Layer(Math.Max(index, 0));
        return index >= 0;
    }

    public static Layer Named(string name) =>
        TryFind(name, out var layer) ? layer : throw new ArgumentException($"No layer is named '{name}'.", nameof(name));
}
