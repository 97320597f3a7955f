/*
 * Checks which presses, drags, wheel turns and keys reach which widget. A test shows its widgets
 * in a UI world, moves a simulated pointer over them and reads a counter or the widget's own
 * value. The counter is shared by the buttons that Counter makes, so it also reveals clicks that
 * should not have happened. Positions are in screen pixels, with y growing downwards.
 */
namespace Quillmoor.Tests;

public sealed class PressTests : IDisposable
{
    private readonly UiWorld ui = new();
    private int clicks;

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The scene is the same in all cases, and the name switches on a single hindrance. Stopped
    /// time and a picture on top must not keep the click away; the others must.
    /// </summary>
    [Theory]
    [InlineData("time stopped", 1)]
    [InlineData("under a picture", 1)]
    [InlineData("hidden", 0)]
    [InlineData("scaled to nothing", 0)]
    [InlineData("not usable", 0)]
    [InlineData("under a higher canvas", 0)]
    public void AButtonIsClickedOnlyWhenThePlayerCanReachIt(string state, int expected)
    {
        Button button = Counter();
        Widget panel = ui.Show(new Widget { Children = [button] });
        Time.Scale = state == "time stopped" ? 0 : 1;
        panel.Active = state != "hidden";
        panel.LocalScale = state == "scaled to nothing" ? Vector3.Zero : Vector3.One;
        button.Interactable = state != "not usable";
        ui.Show(new Image { Active = state == "under a picture" });
        Scenes.Root.Add(new ScreenCanvas { Order = 1, BlocksPresses = state == "under a higher canvas" });
        // The changes above take effect in the layout with this step, before the click looks for
        // its target.
        ui.Bare.Step();

        ui.Click(button);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void APressThatSlidesOffAButtonIsNoClick()
    {
        ui.Show(Counter());
        // The button reaches 100 to either side of the middle, so the release at 300 is well
        // outside it.
        ui.Drag(UiWorld.Middle, new Vector2(300, 0));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AScrollViewClipsAndFollowsDragAndWheelWithoutClicking()
    {
        Button[] rows = [.. Enumerable.Range(0, 10).Select(_ => Counter())];
        ScrollView view = ui.Show(
            new ScrollView
            {
                Size = new(400, 300),
                Glides = false,
                Content = new Column { Children = rows },
            }
        );
        // Rows are 100 high, so this one lies at 400 to 500 in the content, below the 300 that
        // show. Scrolled by 200, it comes into view.
        Assert.False(World.Current.Ui.CanPress(rows[4]));

        ui.Drag(UiWorld.Middle, new Vector2(0, -200));
        Assert.Equal((200, 0), (view.Scroll.Y, clicks));
        ui.Click(rows[4]);
        Assert.Equal(1, clicks);

        (ui.Input.Pointer, ui.Input.Wheel) = (UiWorld.Middle, -100);
        ui.Bare.Step();
        Assert.Equal(700, view.Scroll.Y);
    }

    [Fact]
    public void ASliderFollowsADragPastItsEnd()
    {
        List<float> values = [];
        ui.Show(
            new Slider
            {
                Size = new(400, 80),
                MaxValue = 8,
                Handle = new Widget(),
                Changed = values.Add,
            }
        );
        // Pressing 100 left of the middle is a quarter of the way along 400, so 2 of 8. The
        // pointer then ends 200 beyond the right end and below the bar, and the value stops at 8.
        ui.Drag(UiWorld.Middle - new Vector2(100, 0), new Vector2(500, 200));
        Assert.Equal([2, 8], values);
    }

    [Fact]
    public void ThingsInTheWorldArePressedWhereTheyAreSeenUnlessAWidgetIsInTheWay()
    {
        var sign = new Button
        {
            Size = new(100),
            Offset = new(0, 400),
            Clicked = () => clicks += 10,
        };
        Scenes.Root.Add(new WorldCanvas { Children = [sign] });
        Pressable crate = ui.Bare.Add(new Pressable { Pressed = () => clicks++ });
        ui.Bare.Step();
        ui.Click(sign);
        ui.Drag(crate.ScreenCentre!.Value, Vector2.Zero);

        ui.Show(new Widget { BlocksPresses = true });
        ui.Click(sign);
        ui.Drag(crate.ScreenCentre!.Value, Vector2.Zero);
        Assert.Equal(11, clicks);
    }

    [Fact]
    public void TheJoystickFollowsADragOrTheKeysButNotThroughAWindow()
    {
        var handle = new Widget();
        Widget ring = ui.Show(new Widget { Size = new(200), Children = [handle] });
        Joystick stick = ui.Bare.Add(new Joystick { background = ring, handle = handle });

        // The ring jumps to where the press begins. Half its width is 100, so a pull of 50 upwards
        // gives 0.5.
        ui.Point(new(100, 500), isDown: true);
        ui.Point(new(100, 450), isDown: true);
        Assert.Equal((0, 0.5f, new Vector2(100, 500)), (stick.Horizontal, stick.Vertical, ring.ScreenCentre));
        ui.Point(new(100, 450), isDown: false);
        Assert.Equal(0, stick.Vertical);

        // Two keys together are brought to length 1, hence 0.7071 on each axis. They stay held
        // below, so the 0 there is the window's doing.
        ui.Input.Keys = DirectionKeys.Left | DirectionKeys.Up;
        ui.Bare.Step();
        Near.Equal(new(-0.7071f, 0.7071f, 0), new(stick.Horizontal, stick.Vertical, 0));

        ui.Show(new Widget { BlocksPresses = true });
        ui.Bare.Step();
        Assert.Equal(0, stick.Horizontal);
    }

    private Button Counter() => new() { Size = new(200, 100), Clicked = () => clicks++ };
}
