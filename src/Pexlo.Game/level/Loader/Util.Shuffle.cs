public static partial class Util
{
    /// <summary>
    /// Puts the list in a random order, in place, on the run's random source: each place from the first takes an item
    /// drawn evenly from those not yet placed.
    /// </summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = Dice.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
