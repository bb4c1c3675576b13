using Zelvo.Quon;

/// <summary>
/// Grants a reward shown in cells: coins go to the balance and fly to the coin counter, every other reward is granted
/// and a copy of its cell flies to its own target. Screens that grant rewards share it.
/// </summary>
public sealed class RewardCollectManager : DataAsset
{
    [Setting] float timeMove = 1.5f;
    [Setting] float timeNextMove = 0.15f;
    [Setting] Ease easeMove = Ease.InOutCubic;

    readonly List<Tween> listTween = [];

    /// <summary>One line a reward, in order of first appearance, with the counts of its lines summed.</summary>
    public List<RewardItemData> ConvertReward(List<RewardItemData> list)
    {
        if (list.Count == 0) return list;
        var sums = new Dictionary<RewardData, int>(ReferenceEqualityComparer.Instance);
        var order = new List<RewardData>();
        foreach (var item in list)
        {
            if (!sums.TryGetValue(item.Data, out int sum)) order.Add(item.Data);
            sums[item.Data] = sum + item.Count;
        }
        return order.ConvertAll(data => new RewardItemData(data, sums[data]));
    }

    /// <summary>
    /// Grants the rewards of the cells. With neither target everything is granted at once, multiplied, and
    /// <paramref name="actionComplete"/> runs at once. Otherwise coins are granted multiplied and fly from
    /// <paramref name="go"/> to <paramref name="coinTo"/>, other rewards are granted once and a copy of each cell flies
    /// from <paramref name="go"/> (or from the cell) to <paramref name="to"/>, and <paramref name="actionComplete"/>
    /// runs after the first flight's time, whatever is still flying.
    /// </summary>
    public void Collect(List<RewardItemUI> listItemUIReward, SceneObject? go, SceneObject? coinTo, SceneObject? to,
        int multiply, Action? actionComplete)
    {
        if (to is null && coinTo is null)
        {
            foreach (var cell in listItemUIReward) cell.RewardData.Collect(multiply);
            actionComplete?.Invoke();
            return;
        }

        int sent = 0;
        foreach (var cell in listItemUIReward)
        {
            var item = cell.RewardData;
            if (item.Data is RewardCoinData)
            {
                item.Collect(multiply);
                if (coinTo is not null) CoinGeneration.Create(null, () => { }, go, coinTo);
                continue;
            }
            // The multiplier is for coins alone.
            item.Collect(1);
            if (to is not null) Move(cell.Clone(), timeMove + timeNextMove * sent++, go, to);
        }

        var wait = (to ?? coinTo)!.Delay(timeMove).InRealTime().Then(actionComplete);
        listTween.Add(wait);
    }

    void Move(SceneObject copy, float time, SceneObject? go, SceneObject to)
    {
        // Out of its cell's screen and layout, so that nothing lays it back while it flies.
        var canvas = copy.GetComponentInParent<Canvas>()?.Object;
        copy.SetParent(canvas?.Parent ?? canvas ?? copy.Parent, keepWorld: true);
        copy.Position = (go ?? copy).Position;
        var flight = copy.MoveTo(to.Position, time).Ease(easeMove).InRealTime().Then(copy.Destroy);
        listTween.Add(flight);
        listTween.RemoveAll(tween => !tween.IsActive);
    }
}
