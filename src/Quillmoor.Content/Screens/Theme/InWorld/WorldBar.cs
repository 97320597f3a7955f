namespace Quillmoor.Content;

/// <summary>A progress bar that floats in the world and faces the camera.</summary>
public sealed class WorldBar : WorldCanvas
{
    public WorldBar(Color? color = null, float width = 220) =>
        Slider = Add(
            new ProgressBar(color, height: 46)
            {
                Width = width,
                Border = 5,
                BorderColor = Color.White,
                Padding = 8,
            }
        );

    public ProgressBar Slider { get; }
}
