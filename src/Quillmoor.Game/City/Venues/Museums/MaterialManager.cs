namespace Quillmoor.Game;

/// <summary>Swaps the material of everything under its node, and gives each part its own one back.</summary>
public sealed class MaterialManager : Component
{
    private MeshRenderer[] allRenderers = [];
    private Material[] defaultMaterials = [];

    public void SetMaterials(Material newMaterial)
    {
        foreach (MeshRenderer renderer in allRenderers)
            renderer.Material = newMaterial;
    }

    public void ResetMaterialsToDefault()
    {
        for (int i = 0; i < allRenderers.Length; i++)
            allRenderers[i].Material = defaultMaterials[i];
    }

    protected override void OnCreate()
    {
        allRenderers = [.. Node.GetAllInChildren<MeshRenderer>()];
        defaultMaterials = [.. allRenderers.Select(renderer => renderer.Material)];
    }
}
