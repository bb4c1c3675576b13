/// <summary>
/// How the race's bots and the league's rivals are dressed: a group is drawn by its weight (normal, event, other), then
/// an item of that group among those whose day has begun; an empty group falls back to the normal items, and with no
/// item eligible at all there is nothing to wear. Ownership plays no part; an item listed twice has twice the chance.
/// </summary>
public static class WeightedPick
{
    public static T? Pick<T>(IReadOnlyList<T> items, Func<T, bool> isEligible, Func<T, int> group,
        float normalRandom, float eventRandom, float otherRandom) where T : class
    {
        if (items.Count == 0) return null;
        float total = normalRandom + eventRandom + otherRandom;
        float r = Dice.Range(0f, total);
        int drawn = r < normalRandom ? 0 : r < normalRandom + eventRandom ? 1 : r < total ? 2 : -1;

        var chosen = Eligible(items, isEligible, group, drawn);
        if (chosen.Count == 0) chosen = Eligible(items, isEligible, group, 0);
        return chosen.Count == 0 ? null : chosen[Dice.Range(0, chosen.Count)];
    }

    static List<T> Eligible<T>(IReadOnlyList<T> items, Func<T, bool> isEligible, Func<T, int> group, int wanted) =>
        wanted < 0 ? [] : items.Where(item => group(item) == wanted && isEligible(item)).ToList();
}
