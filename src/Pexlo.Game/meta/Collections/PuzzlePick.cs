/// <summary>
/// The piece a level carries: the piece itself, the decor it belongs to, and the current decor of the draw, whose
/// completion decides whether the next level draws anew.
/// </summary>
public sealed record PuzzlePick(Puzzle Puzzle, CollectionData Decor, CollectionData DecorCurrent);
