/*
 * Checks where widgets end up and how text is set in them. A test shows a widget in a UI world,
 * which lays it out, and then reads back areas, screen positions or glyphs; after a later change
 * it steps the world to have the layout redone. Expected numbers are worked out from sizes,
 * margins and spacing.
 */
namespace Quillmoor.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920: a window of 540 by 1400 gives
    /// 0.5 and 0.73, so 0.5. The centre lies a margin and half the size in from the corner, 20 +
    /// 100 = 120 and 20 + 50 = 70, times that scale.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(540, 1400, 0.5f)]
    [InlineData(2560, 960, 0.5f)]
    public void ACornerWidgetHugsItsCornerInAnyWindow(int width, int height, float scale)
    {
        Widget corner = ui.Show(
            new Widget
            {
                Anchor = Anchor.TopRight,
                Size = new(200, 100),
                Margin = 20,
            }
        );
        ui.Input.ScreenSize = new Vector2(width, height);
        ui.Bare.Step();

        Assert.Equal(new Vector2(width - 120 * scale, 70 * scale), corner.ScreenCentre);
    }

    [Fact]
    public void ARowSharesOutItsLengthAndClosesUpRoundAHiddenChild()
    {
        var first = new Widget { Size = new(100, 50) };
        var growing = new Widget { Grows = true, Height = 80 };
        Row row = ui.Show(
            new Row
            {
                Width = 600,
                Spacing = 10,
                Children = [first, growing, new Widget { Size = new(200, 50) }],
            }
        );
        // The growing child gets what is left, 600 - 100 - 200 - 2 * 10 = 280, and the tallest
        // child sets the row's height.
        Assert.Equal((280, 80), (growing.Area.Size.X, row.Area.Size.Y));

        first.Active = false;
        ui.Bare.Step();
        // One gap goes with the hidden child: 600 - 200 - 10 = 390. The centred row starts at 540
        // - 300 = 240, and 240 + 195 = 435.
        Assert.Equal((390, 435), (growing.Area.Size.X, growing.ScreenCentre!.Value.X));
    }

    /// <summary>
    /// Text breaks at spaces first and shrinks where that is not enough, as with one overlong word.
    /// The audit reports shrunken text even if it fits in the end.
    /// </summary>
    [Theory]
    [InlineData("Short", 1, false, true)]
    [InlineData("Words that need two lines", 2, false, true)]
    [InlineData("Incomprehensibilities", 1, true, true)]
    [InlineData("1\n2\n3\n4\n5\n6\n7\n8", 8, true, false)]
    public void TextWrapsThenShrinksAndTheAuditReportsWhatCannotBeRead(string text, int lines, bool shrinks, bool fits)
    {
        Label label = ui.Show(new Label(text) { Size = new(330, 120), FontSize = 44 });

        Assert.Equal((lines, shrinks, fits), (label.Lines.LineCount, label.Lines.FontSize < 44, label.Lines.Fits));
        Assert.Equal(shrinks, TextAudit.Problems().Any());
        // A label scaled to nothing cannot be seen, so the audit passes over it.
        label.LocalScale = Vector3.Zero;
        Assert.Empty(TextAudit.Problems());
    }

    [Fact]
    public void ColourTagsTakeNoRoomAndOtherBracketsAreText()
    {
        Label label = ui.Show(new Label("a<color=#FF8000>b</color><c><color=#no>"));
        PlacedGlyph[] glyphs = [.. label.Lines.Glyphs];

        Assert.Equal("ab<c><color=#no>", string.Concat(glyphs.Select(glyph => glyph.Character)));
        // The third glyph is the bracket after the closing tag and has no colour of its own again.
        Assert.Equal([null, Color.Hex(0xFF8000), null], glyphs[..3].Select(glyph => glyph.Color));
    }

    [Fact]
    public void TheFontHasTheLettersOfEveryLanguage() =>
        Assert.All("àâçéèêëîïôœùûãõáíóúñ¿¡ğıİöşüĞŞ×€…’«»", letter => Assert.True(Typeface.Bold.Advance(letter) > 0));

    [Fact]
    public void AChangingScreenAllocatesNothing()
    {
        var label = new Label();
        var bar = new Slider { Height = 40, Bar = new Image() };
        ui.Show(new Column { Children = [label, bar] });
        // A first round lets buffers grow and code be compiled, so that the second measures just
        // the steady state. Switching between a short and a longer text forces a new text layout
        // in each frame.
        Animate();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Animate();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Animate()
        {
            for (int frame = 0; frame < 20; frame++)
            {
                (label.Text, bar.Value) = (frame % 2 == 0 ? "Tick" : "A longer tock", frame / 20f);
                ui.Bare.Step();
            }
        }
    }
}
