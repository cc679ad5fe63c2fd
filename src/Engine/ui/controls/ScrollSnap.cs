namespace Valdrun.Engine;

/// <summary>
/// A horizontal list that always comes to rest with one page in its middle. The pages are the content's children, and
/// they form a ring: the first follows the last.
/// </summary>
public sealed class ScrollSnap : ScrollView
{
    private const float SnapRate = 11;
    private const float RestDistance = 1.5f;

    /// <summary>A flick counts as the distance that it would cover in this many seconds.</summary>
    private const float FlickSeconds = 0.25f;

    private float goal;
    private bool placed;

    public ScrollSnap() => Horizontal = true;

    /// <summary>The distance between the middles of two pages.</summary>
    public float Pitch { get; set; } = 400;

    /// <summary>Shown, without sliding, in the first frame after the list is enabled.</summary>
    public int StartingPage
    {
        get => TargetPage;
        set => CurrentPage = TargetPage = value;
    }

    /// <summary>The page last rested on, unless whoever follows a drag has moved it on.</summary>
    public int CurrentPage { get; set; }
    public int TargetPage { get; private set; }
    public int PageCount => Content.Children.Count;
    public bool IsAtRest { get; private set; } = true;

    public Callbacks OnDragBegan { get; } = [];

    /// <summary>A page became the target, by a request or at the end of a drag.</summary>
    public Callbacks OnPageSelected { get; } = [];
    public Callbacks OnRest { get; } = [];

    private float Travelled
    {
        get => -Content.Rect.AnchoredPosition.X;
        set => Scrolled += value - Travelled;
    }

    /// <summary>Slides the shorter way round. A request for the page that is the target already does nothing.</summary>
    public void GoToPage(int page)
    {
        if (page == TargetPage || IsDragging)
            return;
        if (placed && PageCount > 0)
            SlideTo(NearestPlaceOf(page));
        else
            StartingPage = page;
    }

    /// <summary>Moves on by some pages, or back for a negative number.</summary>
    public void Step(int pages)
    {
        if (placed && !IsDragging)
            SlideTo(goal + pages * Pitch);
    }

    /// <summary>Asks for a notice of rest even if nothing moves.</summary>
    public void Unsettle() => IsAtRest = false;

    /// <summary>How many pages to the right of the middle a page is.</summary>
    public float OffsetOf(int page) => (NearestPlaceOf(page) - Travelled) / Pitch;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        (IsAtRest, CurrentPage) = (false, TargetPage);
        OnDragBegan.Invoke();
    }

    public override void OnDrag(PointerEvent pointer) => DragBy(-pointer.CanvasDelta.X);

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var flick = Math.Clamp(Velocity * FlickSeconds / Pitch, -0.45f, 0.45f);
        SlideTo(MathF.Round(Travelled / Pitch + flick) * Pitch);
    }

    public override void OnWheel(float notches) => Step(-MathF.Sign(notches));

    protected override void OnEnable() => (placed, IsAtRest) = (false, true);

    protected override void OnLateUpdate()
    {
        if (PageCount == 0)
            return;
        if (!placed)
        {
            StartingPage = Wrapped(StartingPage);
            (placed, Travelled) = (true, goal = StartingPage * Pitch);
        }
        base.OnLateUpdate();
        for (var page = 0; page < PageCount; page++)
            Content.Children[page].Rect.AnchoredPosition = new(NearestPlaceOf(page), 0);
    }

    protected override void Settle(float delta)
    {
        if (IsAtRest)
            return;
        Travelled = float.Lerp(Travelled, goal, Num.Damp(SnapRate, delta));
        if (MathF.Abs(goal - Travelled) > RestDistance)
            return;
        (Travelled, CurrentPage, IsAtRest) = (goal, TargetPage, true);
        OnRest.Invoke();
    }

    private void SlideTo(float place)
    {
        (goal, IsAtRest, Velocity) = (place, false, 0);
        TargetPage = Wrapped((int)MathF.Round(place / Pitch));
        OnPageSelected.Invoke();
    }

    private int Wrapped(int page) => PageCount == 0 ? 0 : (page % PageCount + PageCount) % PageCount;

    private float NearestPlaceOf(int page) =>
        (page + MathF.Round((Travelled / Pitch - page) / PageCount) * PageCount) * Pitch;
}
