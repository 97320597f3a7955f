namespace Quillmoor.Game;

public sealed class PackageController : Component;
