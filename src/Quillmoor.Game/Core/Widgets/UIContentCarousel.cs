namespace Quillmoor.Game;

/// <summary>Makes the scroll view it is attached to, which holds a grid, snap from page to page.</summary>
public sealed class UIContentCarousel : Component
{
    public LayoutType layoutType = LayoutType.Vertical;
    public float pageSize = 600;
    public float swipeThreshold = 0.2f;
    public float snapSpeed = 8;
    public Button? nextButton;
    public Button? prevButton;

    /// <summary>Whether it has dots, and a swipe turns the page.</summary>
    public bool carouselMode;
    public Func<Image>? dotPrefab;
    public Widget? dotsContainer;
    public Color activeDotColor = new(255, 235, 4);
    public Color inactiveDotColor = new(128, 128, 128);
    public float dotColorTransitionSpeed = 5;
    public Vector2 activeDotSize = new(20, 10);
    public Vector2 inactiveDotSize = new(10, 10);
    public float dotScalingSpeed = 5;
    public float maxRotationAngle = 45;
    public float rotationSpeed = 5;
    public bool infiniteLooping = true;
    public SoundClip? _audioClip;

    public int totalPages;
    public int currentIndex;

    private readonly List<Image> dots = [];
    private Grid? gridLayoutGroup;
    private float targetPosition;
    private bool isDragging;
    private Vector2 dragStartPos;
    private double lastDragTime;

    public void MoveToNextPage() => MoveToPage(currentIndex + 1);

    public void MoveToPreviousPage() => MoveToPage(currentIndex - 1);

    protected override void OnStart()
    {
        if (Node is not ScrollView scrollRect || Node.GetInChildren<Grid>() is not { } grid)
        {
            Log.Error($"The carousel on {Node.Path} needs a scroll view with a grid in it.");
            return;
        }

        gridLayoutGroup = grid;
        grid.FillsColumnsFirst = layoutType == LayoutType.Vertical;
        totalPages = (grid.Children.Count + grid.ConstraintCount - 1) / grid.ConstraintCount;
        MoveToPage(0);
        if (carouselMode)
            CreateDots();

        scrollRect.Glides = false;
        scrollRect.DragBegan += OnBeginDrag;
        scrollRect.DragEnded += OnEndDrag;
        nextButton?.Clicked += MoveToNextPage;
        prevButton?.Clicked += MoveToPreviousPage;
    }

    protected override void Update()
    {
        if (isDragging || gridLayoutGroup is not { } grid)
            return;

        grid.Offset = grid.Offset with { X = float.Lerp(grid.Offset.X, targetPosition, Step(snapSpeed)) };
        for (int page = 0; page < dots.Count; page++)
            BlendDot(page, Step(dotScalingSpeed), Step(dotColorTransitionSpeed));
        for (int page = 0; page < Math.Min(totalPages, grid.Children.Count); page++)
            Tilt(grid.Children[page], Math.Abs(currentIndex - page));
    }

    private static float Step(float speed) => Math.Clamp(Time.Delta * speed, 0, 1);

    private void CreateDots()
    {
        for (int page = 0; page < totalPages && dotPrefab is not null && dotsContainer is not null; page++)
        {
            dots.Add(dotsContainer.Add(dotPrefab()));
            BlendDot(page, 1, 1);
        }
    }

    private void BlendDot(int page, float sizeStep, float colorStep)
    {
        (Image dot, bool isCurrent) = (dots[page], page == currentIndex);
        dot.Size = Vector2.Lerp(dot.Size, isCurrent ? activeDotSize : inactiveDotSize, sizeStep);
        dot.Color = Color.Lerp(dot.Color, isCurrent ? activeDotColor : inactiveDotColor, colorStep);
    }

    private void Tilt(Node page, int pagesAway)
    {
        Quaternion tilt = Rotations.Euler(0, 0, maxRotationAngle * pagesAway / totalPages);
        page.LocalRotation = Quaternion.Slerp(page.LocalRotation, tilt, Step(rotationSpeed));
    }

    private void OnBeginDrag(Vector2 pointer) =>
        (isDragging, dragStartPos, lastDragTime) = (true, pointer, Time.UnscaledNow);

    private void OnEndDrag(Vector2 pointer, Vector2 lastMovement)
    {
        isDragging = false;
        double speed = lastMovement.X / (Time.UnscaledNow - lastDragTime);
        bool isSwipe =
            Math.Abs(speed) > swipeThreshold || MathF.Abs(pointer.X - dragStartPos.X) > pageSize * swipeThreshold;
        if (!carouselMode || !isSwipe)
            return;

        if (_audioClip is not null)
            AudioManager.Instance.PlayClip(_audioClip);
        MoveToPage(currentIndex + (speed > 0 ? -1 : 1));
    }

    private void MoveToPage(int index)
    {
        if (totalPages == 0)
            return;
        currentIndex = infiniteLooping ? (index + totalPages) % totalPages : Math.Clamp(index, 0, totalPages - 1);
        targetPosition = -pageSize * currentIndex;
    }
}
