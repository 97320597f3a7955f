/*
 * Checks carousel paging, a pulsing scale and a popup in a bare UI world without a city. Each test
 * shows its widget through ui, acts on it and lets ui.Bare play on, so that animations move before
 * the asserts. The test framework makes a new instance for each case, so no widget carries over,
 * and Dispose ends that case's world.
 */
namespace Quillmoor.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(true, 200, 2)]
    [InlineData(false, 200, 0)]
    [InlineData(false, -200, 1)]
    public void ASwipeTurnsTheCarouselsPage(bool loops, float swipe, int expectedPage)
    {
        var carousel = new UIContentCarousel { carouselMode = true, infiniteLooping = loops };
        // Seven cells in columns of three fill three columns, each 600 wide like the view, hence
        // three pages. A swipe to the right from page 0 wraps round to 2 when looping and stays at
        // 0 otherwise.
        var grid = new Grid
        {
            CellSize = new(600, 200),
            Rows = 3,
            Children = [.. Enumerable.Range(0, 7).Select(_ => new Widget())],
        };
        ui.Show(
            new ScrollView
            {
                Size = new(600),
                Direction = Axes.X,
                Content = grid,
                Components = [carousel],
            }
        );

        ui.Drag(UiWorld.Middle, new Vector2(swipe, 0));
        ui.Bare.Play(2);
        Assert.Equal((3, expectedPage), (carousel.totalPages, carousel.currentIndex));
        Assert.Equal(-600 * expectedPage, grid.Offset.X, tolerance: 1f);
    }

    [Fact]
    public void APulseKeepsItsSwingHoweverOftenItIsHidden()
    {
        Widget marker = ui.Show(new Widget { Components = [new ScaleControl { targetScale = 1.2f }] });
        ui.Bare.Play(0.45f);
        // Hidden in the middle of a swing. If the pulse took the scale of this moment as its new
        // base, it would not be back at one a second later.
        marker.Active = false;
        marker.Active = true;
        ui.Bare.Play(1);
        Near.Equal(Vector3.One, marker.LocalScale, tolerance: 0.01f);
    }

    [Fact]
    public void APopupReopenedWhileSlidingOutStaysOpen()
    {
        Popup popup = ui.Show(new Popup(new Widget(), new Widget { Size = new(500) }));
        popup.SlideIn();
        ui.Bare.Play(0.5f);
        popup.SlideOut();
        ui.Bare.Play(0.1f);
        // Comes a tenth of a second into the slide out, whose end must no longer close the popup.
        popup.SlideIn();
        ui.Bare.Play(0.5f);
        Assert.True(World.Current.Ui.CanPress(popup.Window));
    }
}
