namespace Quillmoor.Engine;

/// <summary>Lines up its children from left to right.</summary>
public class Row(string name = "") : LinearGroup(name, along: 0);
