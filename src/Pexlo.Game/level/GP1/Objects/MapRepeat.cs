/// <summary>
/// Scenery that scrolls for ever: two copies of one tile, the one that has left the view on one side placed again
/// behind the other, so that no gap ever shows.
/// </summary>
public sealed class MapRepeat : Component
{
    [Setting] MapModel model = null!;
    [Setting] float speed = 1;
    [Setting] Vector2 direction = new(-1, 0);

    int index = 1;
    MapModel? modelClone;
    bool isPlay;

    public MapModel ModelBegin => index == 1 ? model : modelClone!;

    public MapModel ModelFinish => index == -1 ? model : modelClone!;

    public bool IsPlay => isPlay;

    public void Initialize()
    {
        isPlay = false;
        Repeat();
    }

    /// <summary>The first time, makes the second tile; after that, moves the leading tile behind the other.</summary>
    public void Repeat()
    {
        if (modelClone is null)
        {
            modelClone = model.Object.Instantiate(Object).GetComponent<MapModel>()!;
            modelClone.SetPosition(model.EndPositon);
            return;
        }
        var begin = ModelBegin;
        var finish = ModelFinish;
        index = -index;
        begin.SetPosition(finish.EndPositon);
    }

    protected override void Update()
    {
        if (!isPlay || modelClone is null) return;
        var step = direction * speed * Time.Delta;
        ModelBegin.Object.Position += step;
        ModelFinish.Object.Position += step;
        if (ModelBegin.Position.X <= Object.Position.X - 2 * ModelBegin.Offset.X) Repeat();
    }

    public void Play() => isPlay = true;

    public void Pause() => isPlay = false;

    public void Clear() => isPlay = false;

    /// <summary>Moves the leading tile on once <paramref name="pos"/> has passed the start of the trailing one.</summary>
    public void CheckRepeat(Vector2 pos)
    {
        if (isPlay && pos.X > ModelFinish.StartPositon.X) Repeat();
    }
}
