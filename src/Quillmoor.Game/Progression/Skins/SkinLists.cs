using System.Globalization;

namespace Quillmoor.Game;

/// <summary>The looks of one slot. The first is the default, which has no row.</summary>
public sealed record SkinLists(SkinTypes skinTypes, Node parentItem, IReadOnlyList<SkinGenre> skins)
{
    /// <summary>The digits of the slot's number followed by those of the index: look 10 of the pants is 410.</summary>
    public int IdOf(int index) =>
        int.Parse(FormattableString.Invariant($"{(int)skinTypes}{index}"), CultureInfo.InvariantCulture);

    /// <summary>An id that names no look stands for the default.</summary>
    public Mesh MeshOf(int id) => skins.Where((_, index) => IdOf(index) == id).FirstOrDefault(skins[0]).mesh;
}
