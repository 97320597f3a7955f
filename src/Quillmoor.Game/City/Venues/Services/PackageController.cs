namespace Quillmoor.Game;

/// <summary>A pooled box in which a citizen carries a repaired item home.</summary>
public sealed class PackageController : Component
{
    public void ResetPackage() => ObjectPooling.instance.packageList.Add(ObjectPooling.instance.Park(this));
}
