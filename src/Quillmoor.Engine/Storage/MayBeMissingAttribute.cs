namespace Quillmoor.Engine;

/// <summary>Marks a field that a save file need not have. It then keeps the value it is declared with.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeMissingAttribute : Attribute;
