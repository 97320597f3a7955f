namespace Quillmoor.Content;

/// <summary>The outfitter's shop, whose mat opens the wardrobe.</summary>
public static class WardrobePrefab
{
    /// <summary>6.4 wide, from 2.2 behind its place to 6 in front. The close-up needs nothing tall for 11 units south-west of the mat.</summary>
    public static Venue<SkinController> Wardrobe(this CityBuilder city, Spot at, Facing facing)
    {
        Node root = city.Root.Point("Wardrobe", at, facing);
        root.Obstacle(default, WardrobeModel.Width + 0.3f, WardrobeModel.Depth + 0.6f);
        Node shop = root.Model(WardrobeModel.Shop);
        shop.PadTrigger(WardrobeModel.Mat);
        return new()
        {
            Root = root,
            Picture = Icons.Shirt,
            Place = root.Point("Mat", WardrobeModel.Mat),
            Controller = shop.Attach(new SkinController { slider = shop.HoldPad(WardrobeModel.Mat, Icons.Shirt) }),
        };
    }
}
