/*
 * Carries the three meshes that Person.Wear puts on together.
 */
namespace Quillmoor.Content;

internal sealed record Outfit(Mesh Head, Mesh Chest, Mesh Pants);
