namespace Quillmoor.Game;

public enum UpgradeMenuType
{
    /// <summary>The couriers' page.</summary>
    HR,

    /// <summary>The player's page.</summary>
    Upgrade,
}
