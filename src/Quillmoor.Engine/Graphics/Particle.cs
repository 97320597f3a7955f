/*
 * Works out colour, size, turn and place of one particle from its style, round, number and age,
 * and keeps nothing between calls. At joins the size, the turn, the birthplace and the flight into
 * one transform. Each random choice hashes the round, the particle's number and a trait, so the
 * same inputs give the same particle in each frame.
 */
namespace Quillmoor.Engine;

/// <summary>The flight of one particle, drawn from a hash of its round and its number.</summary>
internal readonly struct Particle(ParticleStyle style, uint round, int number)
{
    /// <summary>
    /// A trait's number goes into the hash, so reordering these changes how effects look.
    /// </summary>
    private enum Trait
    {
        Color,
        Size,
        Speed,
        Heading,
        Tilt,
        Spin,
        Phase,
        AreaX,
        AreaY,
        AreaZ,
    }

    /// <summary>
    /// The hash stays below 1, so the index stays below the length; an empty array would throw.
    /// </summary>
    public Color Color => style.Colors[(int)(Shared(Trait.Color) * style.Colors.Length)];

    /// <summary>The transform, counted from the emitter.</summary>
    public Matrix4x4 At(float age, Quaternion camera, float scale)
    {
        float size = Between(style.Size, Trait.Size) * Growth(age / style.Lifetime) * scale;
        Matrix4x4 transform = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Turn(age, camera));
        transform.Translation = (Birthplace() + Flight(age)) * scale;
        return transform;
    }

    private Vector3 Birthplace()
    {
        var place = new Vector3(Shared(Trait.AreaX), Shared(Trait.AreaY), Shared(Trait.AreaZ));
        return style.Offset + (place - new Vector3(0.5f)) * style.Area;
    }

    private Vector3 Flight(float age)
    {
        // Headings are dealt round the circle, so that a ring of few particles has no gaps.
        (float east, float north) = MathF.SinCos(MathF.Tau * (number + Own(Trait.Heading)) / style.Count);
        float highest = MathF.Cos(float.DegreesToRadians(style.Spread.Min));
        float lowest = MathF.Cos(float.DegreesToRadians(style.Spread.Max));
        // Drawing the cosine evenly, not the angle, spreads headings evenly over the sphere. A
        // spread of (0, 180) gives a rise from 1 to -1.
        float rise = Between((highest, lowest), Trait.Tilt);
        float reach = MathF.Sqrt(MathF.Max(0, 1 - rise * rise));
        Vector3 velocity = new Vector3(east * reach, rise, north * reach) * Between(style.Speed, Trait.Speed);

        // Drag makes speed decay exponentially, and this is its integral: with a drag of 2, one
        // second covers 0.43 of the speed, not 1. Zero drag needs its own formula, as it would
        // divide by zero.
        float coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        float fallen = style.Gravity * (style.Drag > 0 ? (age - coasted) / style.Drag : age * age / 2);
        float swayed = style.Sway * MathF.Sin(age * 4 + MathF.Tau * Own(Trait.Phase)) * MathF.Min(1, age * 2);
        return velocity * coasted + new Vector3(swayed, -fallen, -swayed);
    }

    private Quaternion Turn(float age, Quaternion camera)
    {
        float angle = float.DegreesToRadians(Between((-style.Spin, style.Spin), Trait.Spin)) * age;
        if (style.FacesCamera)
            return camera * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        return Quaternion.CreateFromYawPitchRoll(MathF.Tau * Own(Trait.Phase), angle, angle * 0.6f);
    }

    private float Growth(float life)
    {
        float[] keys = style.SizeOverLife;
        // With five keys, a life of 0.125 lands at 0.5, halfway between the first two. At 1 both
        // indices are the last key.
        float place = Math.Clamp(life, 0, 1) * (keys.Length - 1);
        return float.Lerp(keys[(int)place], keys[(int)MathF.Ceiling(place)], place % 1);
    }

    private float Between((float Min, float Max) range, Trait trait) => float.Lerp(range.Min, range.Max, Own(trait));

    /// <summary>
    /// Numbers are shifted by one because 0 stands for the whole volley in Shared.
    /// </summary>
    private float Own(Trait trait) => Hash(number + 1, trait);

    /// <summary>The same for all the particles of a volley.</summary>
    private float Shared(Trait trait) => style.IsVolley ? Hash(0, trait) : Own(trait);

    /// <summary>Uniform from 0 up to 1.</summary>
    private float Hash(int who, Trait trait)
    {
        uint bits = round * 0x9E3779B1 + (uint)who * 0x85EBCA77 + (uint)trait * 0xC2B2AE3D;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        // A float holds 24 bits exactly, so the quotient can't round up to 1.
        return (bits >> 8) / (float)(1 << 24);
    }
}
