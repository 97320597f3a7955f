namespace Quillmoor.Game;

/// <summary>The building level of one museum or lodging.</summary>
public sealed class MechanicUpgradeRecord
{
    public string UpgradeName { get; init; } = "";

    public int Level { get; set; }
}
