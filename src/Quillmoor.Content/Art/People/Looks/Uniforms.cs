/*
 * Makes one Outfit for each Uniform and hands it out by number. The first call to Of tailors them
 * all and keeps them, so staff with the same uniform share meshes. Tailor starts three builders,
 * lets the switch dress them, and builds them at the end. Person.Staff wears the result and picks
 * the skin colour separately.
 */
using static Quillmoor.Content.Palette;

namespace Quillmoor.Content;

internal static class Uniforms
{
    /// <summary>
    /// GetValues returns the values in ascending order, so with numbers running from 0 without gaps
    /// each outfit's index equals its enum value: Guide, 2, is the third.
    /// </summary>
    private static Outfit[] All => field ??= [.. Enum.GetValues<Uniform>().Select(Tailor)];

    public static Outfit Of(Uniform uniform) => All[(int)uniform];

    /// <summary>
    /// The last arm dresses the Artist and anything else not listed, so a new uniform needs an arm
    /// of its own.
    /// </summary>
    private static Outfit Tailor(Uniform uniform)
    {
        // An Outfit has no place for a beard, so the moustaches of the Mechanic and the Artist are
        // built into the hat mesh.
        MeshBuilder head = Anatomy.Part($"{uniform}'s hat");
        // Each arm calls Shirt first on this builder, as its colour passes to the sleeves: the
        // Guard's are blue, not the navy of the tie.
        MeshBuilder top = Anatomy.Part($"{uniform}'s top");
        MeshBuilder pants = Anatomy.Part($"{uniform}'s pants");
        (head, top, pants) = uniform switch
        {
            Uniform.Clerk => (
                head.BobbedHair(DarkWood).Cap(Teal, White),
                top.Shirt(Teal).Bib(White).Tie(Navy),
                pants.Trousers(Navy)
            ),
            Uniform.Guard => (
                head.CroppedHair(Ink).PeakedCap(Navy, White),
                top.Shirt(Blue).Tie(Navy),
                pants.Trousers(Navy).Belt(Ink)
            ),
            Uniform.Guide => (
                head.CroppedHair(Ink).BrimmedHat(Sand, Leaf),
                top.Shirt(Leaf).Collar(Sunflower).Buttons(Sand),
                pants.Trousers(Sand).Belt(DarkWood)
            ),
            Uniform.Receptionist => (
                head.PartedHair(Ink).Pillbox(Gem, Gold),
                top.Shirt(Gem).Collar(Gold).Buttons(Gold),
                pants.Trousers(Ink)
            ),
            Uniform.Cleaner => (
                head.BunHair(Ink).Pillbox(White, Pink),
                top.Shirt(Pink).Bib(White, 0.4f).Collar(White),
                pants.Skirt(Pink)
            ),
            Uniform.Courier => (
                head.CroppedHair(DarkWood).Cap(Orange, Navy),
                top.Shirt(Orange).Stripes(White),
                pants.Trousers(Navy)
            ),
            Uniform.Mechanic => (
                head.CroppedHair(DarkWood).Cap(Sunflower, Sunflower).Moustache(DarkWood),
                top.Shirt(White).Bib(Slate, 0.42f).Buttons(Sunflower),
                pants.Trousers(Slate).Belt(DarkWood)
            ),
            _ => (
                head.CroppedHair(DarkWood).Beret(Ink).Moustache(DarkWood, droop: -20),
                top.Shirt(White).Stripes(Navy).Collar(Red),
                pants.Trousers(Ink)
            ),
        };
        return new Outfit(head.Build(), top.Build(), pants.Build());
    }
}
