using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The counter of one currency, stored the moment it changes.</summary>
public sealed class CollectibleAttributes
{
    public required List<Label> countText;

    /// <summary>The preference key of the count.</summary>
    public required string attributeData;

    private int collectibleCount;

    public int CollectibleCount => collectibleCount;

    /// <summary>A stored debt is kept as it is, and shown as 0, as it is during play. A missing count is stored as 0.</summary>
    public void SetData() => Store(Prefs.GetInt(attributeData));

    public void AddAttribute(int value) => Store(int.CreateSaturating((long)collectibleCount + value));

    private void Store(int count)
    {
        collectibleCount = count;
        Prefs.SetInt(attributeData, count);
        string shown = Math.Max(count, 0).ToString(CultureInfo.InvariantCulture);
        foreach (Label text in countText)
            text.Text = shown;
    }
}
