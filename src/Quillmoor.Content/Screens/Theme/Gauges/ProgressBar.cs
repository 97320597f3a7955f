namespace Quillmoor.Content;

/// <summary>A rounded bar that fills from the left. It is as wide as its room unless it is given a width.</summary>
public class ProgressBar : Slider
{
    public ProgressBar(Color? color = null, float height = 64)
    {
        (Height, Radius, Color, Padding) = (height, Round, Theme.Smoke, height * 0.11f);
        Bar = new Image
        {
            Color = color ?? Theme.Buy,
            Radius = Round,
            Gradient = 0.45f,
        };
    }

    /// <summary>Text over the bar, such as "3/10". It comes into being when first asked for.</summary>
    public Label Label =>
        field ??= Add(
            new OutlinedText(size: MathF.Max(Theme.CaptionSize, Height * 0.62f))
            {
                IsFloating = true,
                Height = Height * 2,
                Wraps = false,
            }
        );
}
