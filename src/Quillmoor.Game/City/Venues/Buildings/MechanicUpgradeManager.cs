namespace Quillmoor.Game;

/// <summary>Keeps the building levels, by venue name.</summary>
public sealed class MechanicUpgradeManager : Component
{
    private readonly JsonFile<List<MechanicUpgradeRecord>> file = new("mechanicUpgrade.json");
    private List<MechanicUpgradeRecord> upgradeRecords = [];

    public static MechanicUpgradeManager instance => Singleton<MechanicUpgradeManager>.Instance;

    /// <summary>The venue's record, made on first asking. The caller keeps it and reads its level from then on.</summary>
    public MechanicUpgradeRecord GetUpgrade(string upgradeName)
    {
        if (upgradeRecords.Find(record => record.UpgradeName == upgradeName) is { } known)
            return known;

        upgradeRecords.Add(new MechanicUpgradeRecord { UpgradeName = upgradeName });
        SaveUpgradesToJson();
        return upgradeRecords[^1];
    }

    public void UpgradeMechanic(string upgradeName)
    {
        GetUpgrade(upgradeName).Level++;
        SaveUpgradesToJson();
    }

    // Loading here puts it before every first-frame call, which is when the venues ask.
    protected override void OnCreate()
    {
        Singleton<MechanicUpgradeManager>.Publish(this);
        LoadUpgradesFromJson();
    }

    private void LoadUpgradesFromJson()
    {
        List<MechanicUpgradeRecord>? stored = file.Load();
        if (stored is null)
            Log.Info("JSON file not found!");
        upgradeRecords = stored ?? [];
        upgradeRecords.RemoveAll(static record => record is null);

        // Paid upgrade pads replay themselves at every load, so a level kept from the file would count twice.
        foreach (MechanicUpgradeRecord record in upgradeRecords)
            record.Level = 0;
    }

    private void SaveUpgradesToJson() => file.Save(upgradeRecords);
}
