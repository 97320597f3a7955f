/*
 * Stores three tables, for purchases, worn skins and watched adverts, as pairs of lists in one
 * JSON file. The public methods pick a table through a small selector and go through Read or
 * Store. Read loads the data and looks up one key; Store loads it, changes one entry and saves the
 * whole record at once.
 */
namespace Quillmoor.Game;

/// <summary>Which looks are bought and worn. The save store keeps the file in memory, so nothing is kept here.</summary>
public static class SkinDataManager
{
    private static readonly JsonFile<SkinData> File = new("skinData.json", isValid: data => data.IsWhole());

    public static void BuySkin(string skinKey) => Store(Purchases, skinKey, true);

    public static bool IsSkinPurchased(string skinKey) => Read(Purchases, skinKey);

    public static void EquipSkin(SkinTypes skinType, int id) => Store(Worn, skinType, id);

    /// <summary>0 stands for the slot's default.</summary>
    public static int GetEquippedSkin(SkinTypes skinType) => Read(Worn, skinType);

    public static void SetAdsWatched(string skinKey, int adsWatched) => Store(Adverts, skinKey, adsWatched);

    public static int GetAdsWatched(string skinKey) => Read(Adverts, skinKey);

    private static SkinData LoadData() => File.Load() ?? new SkinData();

    private static void SaveData(SkinData data) => File.Save(data);

    private static (List<string>, List<bool>) Purchases(SkinData data) =>
        (data.purchasedSkinKeys, data.purchasedSkinValues);

    private static (List<SkinTypes>, List<int>) Worn(SkinData data) => (data.equippedSkinKeys, data.equippedSkinValues);

    private static (List<string>, List<int>) Adverts(SkinData data) => (data.adsWatchedKeys, data.adsWatchedValues);

    /// <summary>
    /// A key that is not there gives index -1, for which ElementAtOrDefault returns the default:
    /// false for a purchase, 0 for a slot or an advert count. The struct constraint keeps that
    /// default from being null.
    /// </summary>
    private static TValue Read<TKey, TValue>(Func<SkinData, (List<TKey>, List<TValue>)> pair, TKey key)
        where TValue : struct
    {
        (List<TKey> keys, List<TValue> values) = pair(LoadData());
        return values.ElementAtOrDefault(keys.IndexOf(key));
    }

    private static void Store<TKey, TValue>(Func<SkinData, (List<TKey>, List<TValue>)> pair, TKey key, TValue value)
    {
        SkinData data = LoadData();
        (List<TKey> keys, List<TValue> values) = pair(data);
        // A known key has its value replaced in place. A new one is added to both lists together,
        // since IsWhole demands equal lengths and the index is what joins them.
        if (keys.IndexOf(key) is >= 0 and var index)
            values[index] = value;
        else
        {
            keys.Add(key);
            values.Add(value);
        }
        SaveData(data);
    }
}
