using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>Gathers the instances of a pass by mesh and material. Its batches are used again frame after frame.</summary>
internal sealed class BatchList
{
    private readonly Dictionary<(Mesh, int), Batch> byKind = [];
    private readonly List<Batch> batches = [];
    private readonly Queue<Batch> spare = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        foreach (Batch batch in batches)
        {
            batch.Clear();
            spare.Enqueue(batch);
        }
        batches.Clear();
        byKind.Clear();
    }

    public void Add(Mesh mesh, Material material, in Instance instance, float distance = 0)
    {
        bool isMirrored = instance.Volume < 0;
        (Mesh, int) kind = (mesh, isMirrored ? ~(int)material : (int)material);
        ref Batch? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byKind, kind, out _);
        if (batch is null)
        {
            batch = spare.TryDequeue(out Batch? used) ? used : new Batch();
            (batch.Mesh, batch.Material, batch.IsMirrored) = (mesh, material, isMirrored);
            batches.Add(batch);
        }
        batch.Add(instance, distance);
    }

    public void Sort()
    {
        foreach (Batch batch in batches)
            batch.Sort();
        batches.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }
}
