namespace Quillmoor.Game;

public enum SkinPaymentType
{
    Money,
    Gem,

    /// <summary>The price is the number of adverts to watch.</summary>
    Ad,

    /// <summary>Its button only opens the shop.</summary>
    Store,
    Free,
}
