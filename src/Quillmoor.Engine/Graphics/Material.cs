namespace Quillmoor.Engine;

public enum Material
{
    /// <summary>Sunlit and shadowed.</summary>
    Lit,

    /// <summary>Its own colours, whatever the light.</summary>
    Unlit,

    /// <summary>Lit, and see-through by the alpha of its vertices and tint.</summary>
    Glass,

    /// <summary>Lit, with moving ripples and glints.</summary>
    Water,

    /// <summary>Lit, with the colour drained out.</summary>
    Grey,
}
