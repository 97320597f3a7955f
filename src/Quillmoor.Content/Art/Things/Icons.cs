/*
 * Declares the sprites of the interface by pairing models with a view. Sprites are given a
 * delegate that returns the mesh: a method where one exists, or a lambda round a property such as
 * Goods.Laptop. Front does this for models shown with the FaceOn view. The two Of methods look up
 * a sprite by uniform or by collectible type.
 */
namespace Quillmoor.Content;

/// <summary>Pictures of the game's own models, for the HUD, the windows and the pads.</summary>
public static class Icons
{
    /// <summary>
    /// These two views have to stay above the sprites. Static initialisers run in the order they
    /// are written, and both Front and the sprites below read them; further down they would still
    /// be zero.
    /// </summary>
    private static readonly Vector3 FromAbove = new(38, 205, 0);
    private static readonly Vector3 FaceOn = new(10, 195, 0);

    public static Sprite Money { get; } = new(() => Trinkets.MoneyStack) { View = FromAbove };
    public static Sprite Gem { get; } = new(() => Treasures.Gem) { View = new(18, 180, 0) };
    public static Sprite Key { get; } = new(() => Treasures.Key) { View = new(10, 190, 40) };
    public static Sprite WheelTicket { get; } = new(() => Treasures.WheelTicket) { View = new(10, 190, -18) };
    public static Sprite Star { get; } = Front(() => Treasures.Star);

    public static Sprite Laptop { get; } = new(() => Goods.Laptop) { View = FromAbove };
    public static Sprite Phone { get; } = new(() => Goods.Phone) { View = new(58, 195, 0) };
    public static Sprite Headset { get; } = new(() => Goods.Headset);
    public static Sprite Watch { get; } = new(() => Goods.Watch) { View = new(58, 200, 0) };

    public static Sprite Gear { get; } = Front(Emblems.Gear);
    public static Sprite Clock { get; } = Front(Emblems.Clock);
    public static Sprite Advert { get; } = Front(Emblems.Advert);
    public static Sprite Lock { get; } = Front(Emblems.Lock);
    public static Sprite Bolt { get; } = Front(Emblems.Bolt);
    public static Sprite Heart { get; } = Front(Emblems.Heart);
    public static Sprite Upgrade { get; } = Front(Emblems.Upgrade);
    public static Sprite Wheel { get; } = Front(Emblems.Wheel);
    public static Sprite Music { get; } = Front(Emblems.Music);
    public static Sprite Speaker { get; } = Front(Emblems.Speaker);

    public static Sprite Map { get; } = Front(Papers.Map);
    public static Sprite Checklist { get; } = Front(Papers.Checklist);
    public static Sprite Calendar { get; } = Front(Papers.Calendar);
    public static Sprite Newspaper { get; } = Front(Papers.Newspaper);

    public static Sprite Shop { get; } = new(() => Trinkets.Stall) { View = FaceOn };
    public static Sprite Backpack { get; } = new(() => Trinkets.Backpack);
    public static Sprite Gift { get; } = new(() => Trinkets.Gift);
    public static Sprite Chest { get; } = new(() => Trinkets.Chest);
    public static Sprite Trophy { get; } = Front(() => Trinkets.Trophy);
    public static Sprite Bed { get; } = new(() => Trinkets.Bed) { View = new(28, 235, 0) };
    public static Sprite Camera { get; } = new(() => CitizenLooks.Camera);
    /// <summary>
    /// Made on first use, unlike its neighbours, so PlayerLooks.Chests isn't read while this class
    /// is being initialised.
    /// </summary>
    public static Sprite Shirt => field ??= PlayerLooks.WithSleeves(PlayerLooks.Chests[0]);

    public static Sprite People { get; } = Front(Busts.Crowd);
    public static Sprite Player { get; } = Front(Busts.Player);

    /// <summary>
    /// Of uses the enum's value as the index, so Uniform has to count up from 0 without gaps or
    /// repeated values. GetValues returns the values in ascending order, which makes value and
    /// position agree.
    /// </summary>
    private static Sprite[] StaffPortraits { get; } =
    [.. Enum.GetValues<Uniform>().Select(uniform => Front(() => Busts.Staff(uniform)))];

    public static Sprite Of(Uniform uniform) => StaffPortraits[(int)uniform];

    /// <summary>
    /// Follows the same mapping as Goods.Of, and the two have to be kept in step. Unlisted types
    /// fall back to Money, and Ticket shows the gem, not WheelTicket.
    /// </summary>
    public static Sprite Of(CollectibleType type) =>
        type switch
        {
            CollectibleType.Macbook => Laptop,
            CollectibleType.Iphone => Phone,
            CollectibleType.VisionPro => Headset,
            CollectibleType.Watch => Watch,
            CollectibleType.Ticket => Gem,
            CollectibleType.Key => Key,
            _ => Money,
        };

    private static Sprite Front(Func<Mesh> model) => new(model) { View = FaceOn };
}
