/// <summary>The names the league's rivals are given, drawn with repeats.</summary>
public sealed class RankBossNames : DataAsset
{
    [Setting] List<string> names = [];

    public IReadOnlyList<string> Names => names;
}
