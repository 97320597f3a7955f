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

    /// <summary>Play never leaves a debt, so a stored one is damage, and is forgiven.</summary>
    public void SetData() => Store(Math.Max(Prefs.GetInt(attributeData), 0));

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
