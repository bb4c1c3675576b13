using Zelvo.Quon.Buttons;

/// <summary>
/// A pager over a scroll view: its content's children are whole pages side by side (or stacked), and whatever the
/// player does with a drag, the content comes to rest on one of them. A short quick swipe turns one page; anything
/// else settles on the page nearest where the drag left off. Every change of page is reported at once, before the
/// content has arrived.
/// </summary>
public sealed class ScrollSnapRect : Component
{
    [Setting] int startingPage;

    /// <summary>Seconds, of real time, under which a drag may count as a quick swipe.</summary>
    [Setting] float fastSwipeThresholdTime = 0.3f;

    /// <summary>Canvas units a quick swipe must move the content beyond.</summary>
    [Setting] int fastSwipeThresholdDistance = 100;

    /// <summary>How fast a snap closes in: times the frame's time, the share of the way left that it covers.</summary>
    [Setting] float decelerationRate = 10;

    /// <summary>Heard when a swipe turns the page.</summary>
    [Setting] Sound? soundTurn;

    // A swipe as long as a whole page is a slow drag that happened to be quick: the nearest page decides it.
    int _fastSwipeThresholdMaxLimit;
    ScrollView _scrollRectComponent = null!;
    UiRect _scrollRectRect = null!;
    UiRect _container = null!;
    bool _horizontal;
    int _pageCount;
    int _currentPage;
    bool _lerp;
    Vector2 _lerpTo;
    readonly List<Vector2> _pagePositions = [];
    bool _dragging;
    double _timeStamp;
    Vector2 _startPosition;

    /// <summary>Hears the new page's index at every change of page.</summary>
    public Action<int>? ActionChangePage;

    public int CurrentPage => _currentPage;

    /// <summary>The page the content would settle on now: the one whose place is nearest, the earlier on a tie.</summary>
    public int GetNearestPage()
    {
        var at = _container.Position;
        int nearest = _currentPage;
        float best = float.MaxValue;
        for (int i = 0; i < _pagePositions.Count; i++)
        {
            float distance = Vector2.DistanceSquared(at, _pagePositions[i]);
            if (distance < best) (best, nearest) = (distance, i);
        }
        return nearest;
    }

    // Found as the pager is made, so that the bar can lock it before it has laid out its pages.
    protected override void Create()
    {
        _scrollRectComponent = GetComponent<ScrollView>() ?? throw new InvalidOperationException($"{Object.Path} pages a scroll view, and has none");
        _scrollRectRect = GetComponent<UiRect>() ?? throw new InvalidOperationException($"{Object.Path} needs a rectangle to page");
        _container = _scrollRectComponent.Content ?? throw new InvalidOperationException($"{Object.Path}'s scroll view has no content to page");
        if (_scrollRectComponent.Horizontal == _scrollRectComponent.Vertical)
        {
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
            _horizontal = true;
        }
        else _horizontal = _scrollRectComponent.Horizontal;

        _scrollRectComponent.DragBegan += OnBeginDrag;
        _scrollRectComponent.DragMoved += OnDrag;
        _scrollRectComponent.DragFinished += OnEndDrag;
    }

    protected override void Start()
    {
        _pageCount = _container.Object.Children.Count;
        _lerp = false;
        SetPagePositions();
        SetPage(startingPage);
    }

    protected override void Destroyed()
    {
        if (_scrollRectComponent is null) return;
        _scrollRectComponent.DragBegan -= OnBeginDrag;
        _scrollRectComponent.DragMoved -= OnDrag;
        _scrollRectComponent.DragFinished -= OnEndDrag;
    }

    // Whole units, as the pages are laid edge to edge: a fraction would leave a hairline between them.
    void SetPagePositions()
    {
        var size = _scrollRectRect.RectInParent.Size;
        int width = (int)size.X, height = (int)size.Y;
        int span = (_horizontal ? width : height) * _pageCount;
        _fastSwipeThresholdMaxLimit = _horizontal ? width : height;
        _container.Size = _horizontal ? new Vector2(span, 0) : new Vector2(0, span);
        _container.Position = _horizontal ? new Vector2(span / 2, 0) : new Vector2(0, span / 2);

        _pagePositions.Clear();
        for (int i = 0; i < _pageCount; i++)
        {
            var page = _container.Object.Children[i].GetComponent<UiRect>();
            var at = _horizontal
                ? new Vector2(i * width - span / 2 + width / 2, 0)
                : new Vector2(0, -(i * height - span / 2 + height / 2));
            if (page is not null) page.Position = at;
            _pagePositions.Add(-at);
        }
    }

    /// <summary>Shows a page at once.</summary>
    public void SetPage(int aPageIndex)
    {
        aPageIndex = Math.Clamp(aPageIndex, 0, Math.Max(0, _pageCount - 1));
        if (_pagePositions.Count == 0) return;
        _lerp = false;
        _container.Position = _pagePositions[aPageIndex];
        _container.Place();
        ChangePage(aPageIndex);
    }

    /// <summary>Slides to a page; the change is reported as the slide begins.</summary>
    public void LerpToPage(int aPageIndex)
    {
        aPageIndex = Math.Clamp(aPageIndex, 0, Math.Max(0, _pageCount - 1));
        if (_pagePositions.Count == 0) return;
        _lerpTo = _pagePositions[aPageIndex];
        _lerp = true;
        ChangePage(aPageIndex);
    }

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    /// <summary>Makes a page the current one and reports it, leaving the content where it is.</summary>
    public void ChangePage(int aPageIndex)
    {
        _currentPage = aPageIndex;
        ActionChangePage?.Invoke(aPageIndex);
    }

    /// <summary>
    /// Locks the pager against swipes, or frees it. Locked, its clear surface takes no press either, so that what
    /// lies behind the pages, such as the room being decorated, can be pressed. A pager of stacked pages has no lock.
    /// </summary>
    public void StopMove(bool isStop)
    {
        if (!_horizontal) return;
        _scrollRectComponent.Horizontal = !isStop;
        if (GetComponent<Image>() is { } surface) surface.RaycastTarget = !isStop;
    }

    protected override void Update()
    {
        if (!_lerp) return;
        float t = Math.Min(decelerationRate * Time.RealDelta, 1);
        var at = Vector2.Lerp(_container.Position, _lerpTo, t);
        if (Vector2.DistanceSquared(at, _lerpTo) < 0.25f)
        {
            at = _lerpTo;
            _lerp = false;
            _scrollRectComponent.Velocity = Vector2.Zero;
        }
        _container.Position = at;
        _container.Place();
    }

    bool IsLocked => !_scrollRectComponent.Horizontal;

    public void OnBeginDrag(PointerEvent aEventData)
    {
        if (IsLocked) return;
        // A drag catches a sliding page where it is.
        _lerp = false;
        _dragging = false;
    }

    public void OnDrag(PointerEvent aEventData)
    {
        if (IsLocked || _dragging) return;
        _dragging = true;
        _timeStamp = Time.RealElapsed;
        _startPosition = _container.Position;
    }

    public void OnEndDrag(PointerEvent aEventData)
    {
        if (IsLocked) return;
        var at = _container.Position;
        float difference = _horizontal ? _startPosition.X - at.X : at.Y - _startPosition.Y;
        bool isQuick = Time.RealElapsed - _timeStamp < fastSwipeThresholdTime
            && Math.Abs(difference) > fastSwipeThresholdDistance
            && Math.Abs(difference) < _fastSwipeThresholdMaxLimit;
        int before = _currentPage;
        if (isQuick) LerpToPage(difference > 0 ? _currentPage + 1 : _currentPage - 1);
        else LerpToPage(GetNearestPage());
        if (_currentPage != before) AudioButton.Play(soundTurn);
        _dragging = false;
    }
}
