/*
 * Turns a grid inside a scroll view into pages of equal width. A subclass calls TakeCharge first,
 * which finds the grid, counts the pages and hooks up drags and buttons. SetSnapTarget only
 * chooses the page; the subclass moves the grid and the dots there by calling Snap and BlendDots
 * frame after frame. When a drag ends, OnDragged lets the subclass decide whether to turn the
 * page.
 */
namespace Quillmoor.Game;

/// <summary>Makes the scroll view it is attached to, which holds a grid, snap from page to page.</summary>
public abstract class PageCarousel : Component
{
    public float pageSize = 600;
    public float swipeThreshold = 0.2f;
    public float snapSpeed = 8;
    public Button? nextButton;
    public Button? prevButton;
    public Func<Image>? dotPrefab;
    public Widget? dotsContainer;
    public Color activeDotColor = new(255, 235, 4);
    public Color inactiveDotColor = new(128, 128, 128);
    public Vector2 activeDotSize = new(20, 10);
    public Vector2 inactiveDotSize = new(10, 10);
    public Action<int>? pageChanged;

    public int totalPages;
    public int currentIndex;

    private readonly List<Image> dots = [];
    private Vector2 dragStartPos;
    private double lastDragTime;

    protected Grid? gridLayoutGroup { get; private set; }

    protected bool isDragging { get; private set; }

    /// <summary>
    /// Later pages lie to the right, so the grid moves left: page 2 at a width of 600 needs an
    /// offset of -1200.
    /// </summary>
    protected float targetPosition => -pageSize * currentIndex;

    protected virtual bool Loops => false;

    public void MoveToNextPage() => SetSnapTarget(currentIndex + 1);

    public void MoveToPreviousPage() => SetSnapTarget(currentIndex - 1);

    public void SetSnapTarget(int page)
    {
        // Without pages the remainder would divide by zero, and Clamp would throw on a maximum of
        // -1.
        if (totalPages == 0)
            return;
        // Of five pages, -1 wraps to (-1 + 5) % 5 = 4 and 5 wraps to 0; without looping they stop
        // at 0 and 4.
        currentIndex = Loops ? (page + totalPages) % totalPages : Math.Clamp(page, 0, totalPages - 1);
        pageChanged?.Invoke(currentIndex);
    }

    /// <summary>
    /// Capped at 1, so that a long frame lands on the goal and not past it: 0.5 seconds at speed 8
    /// would give 4.
    /// </summary>
    protected static float Step(float speed) => Math.Clamp(Time.Delta * speed, 0, 1);

    /// <summary>Takes hold of the scroll view and the buttons. False if there is no grid to page through.</summary>
    protected bool TakeCharge()
    {
        if (Node is not ScrollView scrollRect || Node.GetInChildren<Grid>() is not { } grid)
            return false;

        gridLayoutGroup = grid;
        // Rounds up, so that a part-filled last page counts: 7 children at 3 a page give (7 + 2) /
        // 3 = 3.
        totalPages = (grid.Children.Count + grid.ConstraintCount - 1) / grid.ConstraintCount;
        scrollRect.Glides = false;
        scrollRect.DragBegan += OnBeginDrag;
        scrollRect.DragEnded += OnEndDrag;
        nextButton?.Clicked += MoveToNextPage;
        prevButton?.Clicked += MoveToPreviousPage;
        return true;
    }

    protected void CreateDots()
    {
        for (int page = 0; page < totalPages && dotPrefab is not null && dotsContainer is not null; page++)
            dots.Add(dotsContainer.Add(dotPrefab()));
        // Full steps give the dots their final look at once.
        BlendDots(1, 1);
    }

    protected void BlendDots(float sizeStep, float colorStep)
    {
        for (int page = 0; page < dots.Count; page++)
        {
            (Image dot, bool isCurrent) = (dots[page], page == currentIndex);
            dot.Size = Vector2.Lerp(dot.Size, isCurrent ? activeDotSize : inactiveDotSize, sizeStep);
            dot.Color = Color.Lerp(dot.Color, isCurrent ? activeDotColor : inactiveDotColor, colorStep);
        }
    }

    protected void Snap(Grid grid, float step) =>
        grid.Offset = grid.Offset with { X = float.Lerp(grid.Offset.X, targetPosition, step) };

    /// <summary>
    /// One threshold serves twice: as a speed, and as a share of the page, where 0.2 of 600 makes
    /// 120.
    /// </summary>
    protected bool IsSwipe(float distance, double speed) =>
        Math.Abs(speed) > swipeThreshold || MathF.Abs(distance) > pageSize * swipeThreshold;

    /// <summary>A drag has ended. Both lengths are counted to the right.</summary>
    protected abstract void OnDragged(float distance, float lastMovement, double seconds);

    private void OnBeginDrag(Vector2 pointer) =>
        (isDragging, dragStartPos, lastDragTime) = (true, pointer, Time.UnscaledNow);

    private void OnEndDrag(Vector2 pointer, Vector2 lastMovement)
    {
        isDragging = false;
        OnDragged(pointer.X - dragStartPos.X, lastMovement.X, Time.UnscaledNow - lastDragTime);
    }
}
