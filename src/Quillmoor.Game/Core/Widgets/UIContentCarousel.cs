/*
 * Sets itself up in OnStart, then at each update snaps the grid, blends the dots and tilts the
 * pages to suit currentIndex. A drag pauses all of this, and its end may choose another page for
 * the next updates to move to. If TakeCharge finds no grid, Update does nothing.
 */
namespace Quillmoor.Game;

/// <summary>A carousel whose pages lean over the more, the farther they are from the current one.</summary>
public sealed class UIContentCarousel : PageCarousel
{
    public LayoutType layoutType = LayoutType.Vertical;

    /// <summary>Whether it has dots, and a swipe turns the page.</summary>
    public bool carouselMode;
    public float dotColorTransitionSpeed = 5;
    public float dotScalingSpeed = 5;
    public float maxRotationAngle = 45;
    public float rotationSpeed = 5;
    public bool infiniteLooping = true;
    public SoundClip? _audioClip;

    protected override bool Loops => infiniteLooping;

    protected override void OnStart()
    {
        if (!TakeCharge())
        {
            Log.Error($"The carousel on {Node.Path} needs a scroll view with a grid in it.");
            return;
        }

        gridLayoutGroup?.FillsColumnsFirst = layoutType == LayoutType.Vertical;
        SetSnapTarget(0);
        if (carouselMode)
            CreateDots();
    }

    protected override void Update()
    {
        if (isDragging || gridLayoutGroup is not { } grid)
            return;

        Snap(grid, Step(snapSpeed));
        BlendDots(Step(dotScalingSpeed), Step(dotColorTransitionSpeed));
        // The pages were counted at the start, so the smaller number keeps the index in range if
        // children have gone since.
        for (int page = 0; page < Math.Min(totalPages, grid.Children.Count); page++)
            Tilt(grid.Children[page], Math.Abs(currentIndex - page));
    }

    protected override void OnDragged(float distance, float lastMovement, double seconds)
    {
        double speed = lastMovement / seconds;
        if (!carouselMode || !IsSwipe(distance, speed))
            return;

        if (_audioClip is not null)
            AudioManager.Instance.PlayClip(_audioClip);
        // The last movement gives the direction, not the whole drag: a flick to the right goes
        // back a page.
        SetSnapTarget(currentIndex + (speed > 0 ? -1 : 1));
    }

    private void Tilt(Node page, int pagesAway)
    {
        // Two pages away out of five gives 45 * 2 / 5 = 18 degrees, and the current page stands
        // upright.
        Quaternion tilt = Rotations.Euler(0, 0, maxRotationAngle * pagesAway / totalPages);
        page.LocalRotation = Quaternion.Slerp(page.LocalRotation, tilt, Step(rotationSpeed));
    }
}
