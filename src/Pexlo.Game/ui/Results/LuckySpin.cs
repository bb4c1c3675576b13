using Zelvo.Quon.Popup;

/// <summary>
/// The needle over the dial of multipliers on the win popups. It swings to and fro between its bounds, turning back
/// at each, and reports the multiplier of every slot it enters. Asked to stop, it swings on for a moment, then stops
/// and hands over the slot it rests in.
/// </summary>
public sealed class LuckySpin : Component
{
    readonly List<SpinItem> listSpinItem = [];

    /// <summary>The needle, which turns about its pivot.</summary>
    [Setting] SceneObject anchor = null!;

    /// <summary>Degrees a second, of game time.</summary>
    [Setting] float speed = 160;
    [Setting] float delayTimeRotation = 0.2f;
    [Setting] float minAngleRotate;
    [Setting] float maxAngleRotate = 180;

    /// <summary>Ticks as the swinging needle passes into each slot.</summary>
    [Setting] Sound? soundTick;

    bool isRun;
    bool isLeft;
    SpinItem? spinItemCurrent;
    bool isInitialized;

    // The slot under the needle is looked for once the dial has been laid out, which a popup just made has not.
    bool isSettled;

    /// <summary>The multiplier of every slot the needle enters; the owner assigns it.</summary>
    public Action<int>? ActionSelectItem;

    /// <summary>Whether the needle is turning.</summary>
    public bool IsRun => isRun;

    /// <summary>The slot the needle entered last, or none before it has entered one.</summary>
    public SpinItem? Current => spinItemCurrent;

    /// <summary>The multiplier under the needle: the least of the dial's until it is known, and 1 on a dial without slots.</summary>
    public int ValueCurrent => spinItemCurrent?.Value ?? (listSpinItem.Count > 0 ? listSpinItem.Min(s => s.Value) : 1);

    /// <summary>Sets the needle turning; the first call also finds the slots and listens to them.</summary>
    public void Initialize()
    {
        if (!isInitialized)
        {
            listSpinItem.AddRange(Object.GetComponentsInChildren<SpinItem>());
            foreach (var item in listSpinItem) item.ActionCollisider += OnSlotEntered;
            isInitialized = true;
        }
        isSettled = false;
        isRun = true;
    }

    /// <summary>Sets the needle turning again from where it stands.</summary>
    public void Reset() => isRun = true;

    /// <summary>
    /// Stops the needle after its delay and calls <paramref name="stopped"/> with the slot it rests in. A needle that
    /// is not turning is not stopped again, and never calls back.
    /// </summary>
    public void Pause(Action<SpinItem?>? stopped)
    {
        if (!isRun) return;
        StartRoutine(StopLater(stopped));
    }

    IEnumerator<object?> StopLater(Action<SpinItem?>? stopped)
    {
        yield return Wait.Seconds(delayTimeRotation);
        isRun = false;
        stopped?.Invoke(spinItemCurrent);
    }

    protected override void Update()
    {
        if (!isSettled) Settle();
        if (!isRun) return;

        float angle = Angles.Wrap(anchor.LocalRotation) + speed * (isLeft ? -1 : 1) * Time.Delta;
        // The swing turns back at each bound, so the needle never passes round the back of the dial.
        if (angle >= maxAngleRotate)
        {
            angle = maxAngleRotate;
            isLeft = true;
        }
        else if (angle <= minAngleRotate)
        {
            angle = minAngleRotate;
            isLeft = false;
        }
        anchor.LocalRotation = angle;
    }

    /// <summary>Takes the slot the needle points into now as the current one, so that a claim never waits on a first report.</summary>
    void Settle()
    {
        isSettled = true;
        if ((SlotUnderNeedle() ?? spinItemCurrent) is { } slot) Select(slot, isHeard: false);
    }

    SpinItem? SlotUnderNeedle()
    {
        if (anchor.GetComponentInChildren<Collider>() is not { } needle) return null;
        var tip = needle.Object.Position;
        return listSpinItem.FirstOrDefault(s => s.Area?.OverlapPoint(tip) == true);
    }

    // The slots meet the needle afresh as the dial comes on screen, before it has been laid out: what they say
    // then is not heard, and the slot under the needle is taken once the dial is in place.
    void OnSlotEntered(SpinItem item)
    {
        if (isSettled) Select(item, isHeard: true);
    }

    void Select(SpinItem item, bool isHeard)
    {
        if (isHeard && isRun && item != spinItemCurrent) AudioPopup.Play(soundTick);
        spinItemCurrent?.UnSellect();
        item.Sellect();
        spinItemCurrent = item;
        ActionSelectItem?.Invoke(item.Value);
    }
}
