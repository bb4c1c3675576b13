/// <summary>Makes the race's bots their names: one to three syllables, each a beginning and an ending, such as Ko or Tuirer.</summary>
public sealed class RaceGenerateName : Component
{
    /// <summary>How many names the screen means to make; each call of <see cref="GetRandomName"/> makes one.</summary>
    [Setting] public int namesToGenerate;

    [Setting] string[] namePef = ["P", "T", "R", "B", "K", "D", "H", "M", "N", "G", "A", "W"];
    [Setting] string[] nameSuf = ["oi", "ui", "i", "o", "on", "in", "a", "e", "er", "an", "u"];

    public string GetRandomName() => Make(namePef, nameSuf);

    /// <summary>A name from the given beginnings and endings; only the first syllable keeps its capital.</summary>
    public static string Make(IReadOnlyList<string> prefixes, IReadOnlyList<string> suffixes)
    {
        int pairs = Dice.Range(1, 4);
        var name = new System.Text.StringBuilder();
        for (int i = 0; i < pairs; i++)
        {
            var prefix = prefixes[Dice.Range(0, prefixes.Count)];
            name.Append(i == 0 ? prefix : prefix.ToLowerInvariant()).Append(suffixes[Dice.Range(0, suffixes.Count)]);
        }
        return name.ToString();
    }
}
