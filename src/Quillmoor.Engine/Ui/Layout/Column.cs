namespace Quillmoor.Engine;

/// <summary>Lines up its children from top to bottom.</summary>
public class Column(string name = "") : LinearGroup(name, along: 1);
