namespace Quillmoor.Game;

/// <summary>Each name is also the preference key of that upgrade's level.</summary>
public enum UpgradeType
{
    PlayerSpeed,
    PlayerStack,
    Employee,
    EmployeeCapacity,
    EmployeeSpeed,
}
