namespace Quillmoor.Game;

/// <summary>What a courier needs to know of a producing machine.</summary>
public sealed class ProducingData
{
    public required ProducingMachineController productController;
    public required CollectibleType collectibleType;

    /// <summary>Where a courier stands to collect.</summary>
    public required Node target;
}
