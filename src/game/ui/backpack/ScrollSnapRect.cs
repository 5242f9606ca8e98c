/*
 * Turns the end of a drag, or a call for a page, into one target position of the scroll view's
 * content. Initialize must run once the pages are children of that content: it places them in a
 * row or column and stores, for each, the content position that brings it into view. SetPage jumps
 * there and LerpToPage lets Update glide there; both go through ChoosePage, which clamps the index
 * and tells the backpack screen. A drag suspends the glide until it ends.
 */
namespace Zandora.Game;

/// <summary>Makes a scroll view come to rest on whole pages, and turn one page for a quick swipe.</summary>
public sealed class ScrollSnapRect : Component, IDragListener
{
    private const float SnapDistanceSquared = 0.25f;

    /// <summary>The page shown after initialisation.</summary>
    public int startingPage;

    /// <summary>The longest drag, in real seconds, that counts as a swipe.</summary>
    public float fastSwipeThresholdTime = 0.3f;

    /// <summary>The shortest drag, in canvas units, that counts as a swipe.</summary>
    public int fastSwipeThresholdDistance = 100;

    /// <summary>How briskly the view glides to a page.</summary>
    public float decelerationRate = 10;

    public ResourceInventoryScreen inventoryScreen = null!;

    private readonly List<Vector2> _pagePositions = [];
    private int _fastSwipeThresholdMaxLimit;
    private ScrollView _scrollRectComponent = null!;
    private UiRect _scrollRectRect = null!;
    private UiRect _container = null!;
    private bool _horizontal;
    private int _pageCount;
    private int _currentPage;
    private bool _lerp;
    private Vector2 _lerpTo;
    private bool _dragging;
    private float _timeStamp;
    private Vector2 _startPosition;

    /// <summary>The direction in which later pages lie.</summary>
    private Vector2 Onward => _horizontal ? Vector2.UnitX : -Vector2.UnitY;

    public void Initialize()
    {
        _scrollRectComponent = Get<ScrollView>()!;
        _scrollRectRect = Get<UiRect>()!;
        _container = _scrollRectComponent.Content;
        _pageCount = _container.Transform.Children.Count;
        // Vertical wins only when it is the sole direction switched on; both or neither give
        // horizontal.
        _horizontal = _scrollRectComponent.Horizontal || !_scrollRectComponent.Vertical;
        if (_scrollRectComponent.Horizontal == _scrollRectComponent.Vertical)
        {
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
        }

        SetPagePositions();
        SetPage(startingPage);
    }

    public void SetPagePositions()
    {
        var axis = Vector2.Abs(Onward);
        int pageLength = (int)Vector2.Dot(_scrollRectRect.Rect.Size, axis);
        int length = _pageCount * pageLength;
        _fastSwipeThresholdMaxLimit = pageLength;
        _container.SizeDelta = axis * length;
        _container.AnchoredPosition = axis * (length / 2);

        _pagePositions.Clear();
        for (int page = 0; page < _pageCount; page++)
        {
            // Pages are placed around the content's centre, and the content moves the opposite way
            // to show them. Three horizontal pages of 100 lie at -100, 0 and 100, so the stored
            // content positions are 100, 0 and -100.
            var position = Onward * ((pageLength / 2) - (length / 2) + (page * pageLength));
            _container.Transform.Children[page].Get<UiRect>()!.AnchoredPosition = position;
            _pagePositions.Add(-position);
        }
    }

    public void SetPage(int index)
    {
        _lerp = false;
        _container.AnchoredPosition = ChoosePage(index);
    }

    public void LerpToPage(int index)
    {
        _lerpTo = ChoosePage(index);
        _lerp = true;

        // Left to coast, the view would pull against the glide.
        _scrollRectComponent.Velocity = Vector2.Zero;
    }

    public void NextScreen() => LerpToPage(_currentPage + 1);

    public void PreviousScreen() => LerpToPage(_currentPage - 1);

    public int GetCurrentPageIndex() => _currentPage;

    public int GetPageCount() => _pageCount;

    public int GetNearestPage() => _pagePositions.Count == 0
        ? _currentPage
        : _pagePositions.Index().MinBy(page => Vector2.DistanceSquared(page.Item, _container.AnchoredPosition)).Index;

    /// <summary>
    /// With _dragging cleared, the first OnDrag records the time and position that a swipe is
    /// measured from.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => _lerp = _dragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (!_dragging)
        {
            _dragging = true;
            _timeStamp = Time.UnscaledNow;
            _startPosition = _container.AnchoredPosition;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Positive towards later pages. Horizontal content pulled from 0 to -150 in 0.2 s travels
        // 150; with pages of 600 that is a swipe to the next page, while the same drag in 0.5 s
        // settles on the nearest one.
        float travel = Vector2.Dot(_startPosition - _container.AnchoredPosition, Onward);
        bool swiped = Time.UnscaledNow - _timeStamp < fastSwipeThresholdTime
            && Math.Abs(travel) > fastSwipeThresholdDistance
            && Math.Abs(travel) < _fastSwipeThresholdMaxLimit;
        LerpToPage(swiped ? _currentPage + Math.Sign(travel) : GetNearestPage());
        _dragging = false;
    }

    protected override void Update()
    {
        if (!_lerp)
        {
            return;
        }

        // Covers a share of the remaining distance each frame, 16% at a rate of 10 and 0.016 s, so
        // the view slows down on arrival. The cap of 1 keeps a long frame from overshooting, and
        // the snap within half a unit ends an approach that would otherwise drag on.
        var position = Vector2.Lerp(_container.AnchoredPosition, _lerpTo, Math.Min(decelerationRate * Time.Delta, 1));
        if (Vector2.DistanceSquared(position, _lerpTo) < SnapDistanceSquared)
        {
            position = _lerpTo;
            _lerp = false;
            _scrollRectComponent.Velocity = Vector2.Zero;
        }

        _container.AnchoredPosition = position;
    }

    /// <summary>
    /// Needs at least one page: Math.Clamp throws when the upper limit is below 0.
    /// </summary>
    private Vector2 ChoosePage(int index)
    {
        _currentPage = Math.Clamp(index, 0, _pageCount - 1);
        inventoryScreen.SetCurrentPage(_currentPage);
        return _pagePositions[_currentPage];
    }
}
