namespace Pexlo.Engine;

public sealed partial class AssetStore
{
    /// <summary>
    /// Loads everything content holds, of every kind with a loader, and builds every template that needs no
    /// parameters (one that does is checked through its uses), asking its clips and its components that check
    /// themselves. The answer lists each mistake found, one a file.
    /// </summary>
    public IReadOnlyList<ContentException> CheckAll()
    {
        var problems = new List<ContentException>();
        foreach (var kind in Kinds.OrderBy(k => k.Name, StringComparer.Ordinal).ToArray())
            foreach (var name in Names(kind))
            {
                try
                {
                    if (Get(kind, name) is Template { RequiredParameters.Count: 0 } template)
                        problems.AddRange(template.Check());
                }
                catch (ContentException e) { problems.Add(e); }
            }
        return problems;
    }
}
