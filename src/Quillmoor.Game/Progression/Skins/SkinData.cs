namespace Quillmoor.Game;

/// <summary>The record of the skins' save file: three pairs of lists whose entries belong together by index.</summary>
public sealed class SkinData
{
    public List<string> purchasedSkinKeys = [];
    public List<bool> purchasedSkinValues = [];
    public List<SkinTypes> equippedSkinKeys = [];
    public List<int> equippedSkinValues = [];
    public List<string> adsWatchedKeys = [];
    public List<int> adsWatchedValues = [];

    public bool IsWhole() =>
        purchasedSkinKeys.Count == purchasedSkinValues.Count
        && equippedSkinKeys.Count == equippedSkinValues.Count
        && adsWatchedKeys.Count == adsWatchedValues.Count;
}
