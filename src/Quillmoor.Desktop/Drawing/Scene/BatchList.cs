using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Gathers the instances of a pass by mesh and material. Each kind keeps its batch, and so its room, from frame to frame.</summary>
internal sealed class BatchList
{
    private readonly Dictionary<(Mesh, int), Batch> byKind = [];
    private readonly List<Batch> filled = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(filled);

    public void Clear()
    {
        foreach (Batch batch in filled)
            batch.Clear();
        filled.Clear();
    }

    /// <summary>Lets go of the meshes of a scene that has ended.</summary>
    public void Forget() => byKind.Clear();

    public void Add(Mesh mesh, Material material, in Instance instance, float distance = 0, bool isFlat = false)
    {
        bool isMirrored = instance.Volume < 0;
        (Mesh, int) kind = (mesh, isMirrored ? ~(int)material : (int)material);
        Batch batch = CollectionsMarshal.GetValueRefOrAddDefault(byKind, kind, out _) ??= new Batch(
            mesh,
            material,
            isMirrored
        );
        if (batch.IsEmpty)
            filled.Add(batch);
        batch.Add(instance, distance, isFlat);
    }

    public void Sort()
    {
        foreach (Batch batch in filled)
            batch.Sort();
        filled.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }
}
