namespace Quillmoor.Game;

/// <summary>What a collectible does by itself when it first appears.</summary>
public enum CollectibleCollectType
{
    Null,
    PlayerHand,
    AnimationToPlayer,
}
