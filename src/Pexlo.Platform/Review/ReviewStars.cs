namespace Pexlo.Platform;

/// <summary>
/// The row of stars on the review sheet: pressing one lights it and every star before it. Its children are the
/// stars, each a button with a lit face named <c>lit</c>.
/// </summary>
sealed class ReviewStars : Component
{
    readonly List<SceneObject> lit = [];

    /// <summary>How many stars are lit.</summary>
    public int Given { get; private set; }

    protected override void Create()
    {
        foreach (var star in Object.Children)
        {
            if (star.GetComponent<Button>() is not { } button || star.Find("lit") is not { } face) continue;
            int count = lit.Count + 1;
            lit.Add(face);
            button.OnClick.Add(() => Give(count));
        }
        Give(0);
    }

    void Give(int count)
    {
        Given = count;
        for (int i = 0; i < lit.Count; i++) lit[i].SetActive(i < count);
    }
}
