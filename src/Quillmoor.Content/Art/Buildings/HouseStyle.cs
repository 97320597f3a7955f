namespace Quillmoor.Content;

public enum HouseStyle
{
    /// <summary>Steep tiled gables and shutters.</summary>
    Gabled,

    /// <summary>Zinc mansards, dormers and iron balconies.</summary>
    Mansard,

    /// <summary>Arched windows under low hipped roofs and domes.</summary>
    Domed,
}
