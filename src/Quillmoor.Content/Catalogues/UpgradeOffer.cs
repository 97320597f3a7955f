namespace Quillmoor.Content;

/// <summary>What each level of an upgrade costs, in money and in gems.</summary>
public sealed record UpgradeOffer(UpgradeType Type, string TitleKey, Sprite Icon, float[] Money, float[] Gems);
