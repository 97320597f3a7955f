namespace Quillmoor.Game;

public enum CollectibleType
{
    Money,
    Macbook,
    Iphone,
    VisionPro,
    Watch,

    /// <summary>Shown to the player as a gem.</summary>
    Ticket,
    Key,
}
