/// <summary>Keeps a carousel's page and the chosen card index in step, also in the middle of a long drag.</summary>
public sealed class ScrollChooseCharacter : Component
{
    /// <summary>The length of drag that steps one page.</summary>
    public const float PageDrag = 444;

    public required ScrollSnap sim;
    public required IntVariable indexChooseCard;
    public required IntGameEvent clickItemCard;
    public required SceneObject contentParent;

    /// <summary>Where the content was at the last page decision.</summary>
    private float mPosContentParent;
    private bool isValueChange;

    private float ContentPosition => contentParent.Rect.AnchoredPosition.X;

    public void DragScroll() => (isValueChange, mPosContentParent) = (true, ContentPosition);

    public void UpdatePage()
    {
        var dragged = mPosContentParent - ContentPosition;
        if (!isValueChange || !sim.IsDragging || MathF.Abs(dragged) < PageDrag)
            return;
        mPosContentParent = ContentPosition;
        var pages = contentParent.Children.Count;
        sim.CurrentPage = (sim.CurrentPage + MathF.Sign(dragged) + pages) % pages;
        indexChooseCard.Value = sim.CurrentPage;
    }

    public void ChooseItemCharacter()
    {
        if (indexChooseCard.Value != sim.TargetPage)
            indexChooseCard.Value = sim.TargetPage;
        mPosContentParent = ContentPosition;
    }

    public void ChangePage(int page)
    {
        isValueChange = false;
        sim.GoToPage(page);
    }

    protected override void OnEnable()
    {
        clickItemCard.AddListener(ChangePage);
        ChangePage(indexChooseCard.Value);
    }

    protected override void OnDisable() => clickItemCard.RemoveListener(ChangePage);
}
