namespace Quillmoor.Game;

/// <summary>The picture and the amount on a wheel's segment.</summary>
public sealed class WheellUIItem : Component
{
    public required Image iconImage;
    public required Label amountText;

    public void SetIcon(Sprite icon, string amount) => (iconImage.Sprite, amountText.Text) = (icon, amount);
}
