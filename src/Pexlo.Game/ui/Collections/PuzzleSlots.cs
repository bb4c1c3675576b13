using Zelvo.Quon.Common;

/// <summary>
/// The slots of a picture's pieces, slot i for piece i, as the board, the close-up and the puzzle popup draw them: a
/// piece won shows, one won since it was last seen pops as it shows for the first time, and one still to win shows
/// its empty slot, or nothing where the slot has no picture of its own.
/// </summary>
public static class PuzzleSlots
{
    const float PopScale = 1.25f;
    const float PopSeconds = 0.25f;
    const float SettleSeconds = 0.15f;

    /// <summary>
    /// Draws the decor's pieces into the slots, and tells whether a piece was shown for the first time, calling
    /// <paramref name="popped"/> as its pop ends. Slots past the decor's pieces are put away, since a view drawn for a
    /// picture of more pieces is drawn again for one of fewer.
    /// </summary>
    public static bool Draw(CollectionData decor, IReadOnlyList<Image> items, IReadOnlyList<Picture?> defauts, Action? popped = null)
    {
        bool isNew = false;
        var puzzles = decor.Puzzles;
        for (int i = 0; i < items.Count; i++)
        {
            var slot = items[i];
            slot.Object.SetActive(i < puzzles.Count);
            if (i >= puzzles.Count) continue;

            var piece = puzzles[i];
            if (!piece.IsHas)
            {
                var empty = i < defauts.Count ? defauts[i] : null;
                if (empty is null)
                {
                    slot.Object.SetActive(false);
                    continue;
                }
                slot.Picture = empty;
            }
            else
            {
                slot.Picture = piece.Icon;
                if (!piece.IsSHowed)
                {
                    piece.IsSHowed = true;
                    isNew = true;
                    slot.Object.DoScale(PopScale, PopSeconds, SettleSeconds, popped, Ease.InExpo);
                }
            }
            slot.SetNativeSize();
        }
        return isNew;
    }
}
