using Zelvo.Quon.Common;

/// <summary>
/// The step bar of a level in stages: one item a stage, spread evenly from the left end of the bar to the right end,
/// those reached lit and the one being played marked.
/// </summary>
public sealed class LevelStepProcess : Component
{
    [Setting] UiRect rectLine = null!;
    [Setting] Template<LevelStepItem> item = null!;
    [Setting] SceneObject groupItem = null!;
    float lenght = 5;
    readonly List<LevelStepItem> listLevelStepItem = [];

    public IReadOnlyList<LevelStepItem> Items => listLevelStepItem;

    public void Init() => lenght = rectLine.Width;

    /// <summary>Makes <paramref name="count"/> items, none lit; a single one stands in the middle of the bar.</summary>
    public void CreateItem(int count)
    {
        Extension.Clear(groupItem);
        listLevelStepItem.Clear();
        for (int i = 0; i < count; i++)
        {
            var created = item.Create(groupItem);
            float x = count == 1 ? 0 : lenght / (count - 1) * i - lenght / 2;
            if (created.GetComponent<UiRect>() is { } rect) rect.Position = new Vector2(x, 0);
            created.UpdateUI(false, false);
            listLevelStepItem.Add(created);
        }
    }

    /// <summary>Lights every item up to <paramref name="index"/> and marks that one; an index past the end lights all and marks none.</summary>
    public void UpdateItemCurrent(int index)
    {
        for (int i = 0; i < listLevelStepItem.Count; i++) listLevelStepItem[i].UpdateUI(i <= index, i == index);
    }
}
