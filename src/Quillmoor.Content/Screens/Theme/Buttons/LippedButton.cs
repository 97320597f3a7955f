namespace Quillmoor.Content;

/// <summary>A rounded button with a darker lower lip, and nothing on it yet.</summary>
public class LippedButton : Button
{
    private protected const float LipHeight = 14;

    public LippedButton(Color color)
    {
        (Color, Radius, Lip, Gradient, Border, Shadow) = (color, 40, LipHeight, 0.28f, 4, 10);
        Size = new Vector2(420, 144);
        Padding = new Edges(24, 8, 24, 8 + LipHeight);
    }
}
