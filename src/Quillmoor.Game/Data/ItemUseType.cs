namespace Quillmoor.Game;

/// <summary>What using one unit of a reward item does.</summary>
public enum ItemUseType
{
    None,
    AddMoney,
    AddGems,
    UseTicket,
    Other,
    Hoverboard3Min,
    AddNormalKey,

    /// <summary>Stores one unit of the same item: a keepsake that can be granted like any prize and is never used up.</summary>
    AddRedKey,
}
