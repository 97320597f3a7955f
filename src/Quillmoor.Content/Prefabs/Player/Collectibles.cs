namespace Quillmoor.Content;

public static class Collectibles
{
    /// <summary>A product, a loose bill, a gem or a key, on a node of its own.</summary>
    public static CollectibleController Make(CollectibleType type)
    {
        Mesh mesh = type switch
        {
            CollectibleType.Money => Treasures.Money,
            CollectibleType.Ticket => Treasures.Gem,
            CollectibleType.Key => Treasures.Key,
            _ => Goods.Of(type),
        };
        var node = new Node(mesh.Name) { Components = [new MeshRenderer(mesh)] };
        return node.Attach(new CollectibleController { _collectibleType = type });
    }
}
