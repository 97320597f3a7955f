/*
 * Eases the pages toward their places frame by frame and lets a swipe choose the next one. OnStart
 * puts the starting page, the second, in place at once; after that Update snaps the grid while no
 * drag is under way, and Pose lifts and enlarges whichever page is current.
 */
namespace Quillmoor.Game;

/// <summary>The pages of the wheel panel. The current one is raised and enlarged.</summary>
public sealed class WheelCarousel : PageCarousel
{
    private const float CurrentPageScale = 1.2f;

    public float centerItemYOffset;
    public float sideItemYOffset = -250;
    public float yOffsetLerpSpeed = 10;
    public float dotTransitionSpeed = 10;

    public WheelCarousel() => currentIndex = 1;

    protected override void OnStart()
    {
        if (!TakeCharge())
        {
            Log.Error("GridLayoutGroup bulunamadı!");
            return;
        }

        Snap(gridLayoutGroup!, step: 1);
        SetSnapTarget(currentIndex);
        CreateDots();
    }

    protected override void Update()
    {
        if (gridLayoutGroup is not { } grid)
            return;

        if (!isDragging)
            Snap(grid, Step(snapSpeed));
        for (int page = 0; page < totalPages; page++)
            Pose(grid.Children[page], isCurrent: page == currentIndex);
        BlendDots(Step(dotTransitionSpeed), Step(dotTransitionSpeed));
    }

    protected override void OnDragged(float distance, float lastMovement, double seconds)
    {
        // Dragging by a positive distance goes back a page, a negative one forward.
        if (IsSwipe(distance, distance / seconds))
            SetSnapTarget(currentIndex + (distance > 0 ? -1 : 1));
    }

    private void Pose(Node page, bool isCurrent)
    {
        float step = Step(yOffsetLerpSpeed);
        // Covers a share of what is left: with a step of 0.1, a page at -250 bound for 0 moves to
        // -225.
        float y = float.Lerp(page.LocalPosition.Y, isCurrent ? centerItemYOffset : sideItemYOffset, step);
        page.LocalPosition = page.LocalPosition.WithY(y);
        page.LocalScale = Vector3.Lerp(page.LocalScale, new Vector3(isCurrent ? CurrentPageScale : 1), step);
    }
}
