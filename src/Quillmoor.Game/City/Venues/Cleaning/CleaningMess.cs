namespace Quillmoor.Game;

/// <summary>A mess whose dirt is a blend shape. It shrinks under the player's hands and grows back if left half done.</summary>
public abstract class CleaningMess : CleaningSpot
{
    private const float FullyDirty = 100;

    public required MeshRenderer[] meshes;
    public required ParticleEffect pufEffect;

    protected override void OnProgress(float done) => SetDirt(FullyDirty * (1 - done));

    protected override void OnAbandoned()
    {
        slider.ValueTo(0, PopTime, Ease.Linear);
        GrowDirt();
    }

    protected override void OnCleaned() => pufEffect.Play();

    protected void GrowDirt() => Tween.Value(Node, meshes[0].BlendWeight, FullyDirty, PopTime, SetDirt, Ease.Linear);

    private void SetDirt(float weight)
    {
        foreach (MeshRenderer mesh in meshes)
            mesh.BlendWeight = weight;
    }
}
