namespace Quillmoor.Engine;

/// <summary>
/// The order in which components are created, started and updated; they are disabled and destroyed in reverse.
/// Kinds that are not named run between the early and the late ones, in the order of the hierarchy.
/// </summary>
public sealed class ComponentOrder(Type[] early, Type[] late)
{
    private readonly Dictionary<Type, int> ranks = [];

    public static ComponentOrder Hierarchy => new([], []);

    internal int RankOf(Component component)
    {
        Type type = component.GetType();
        if (!ranks.TryGetValue(type, out int rank))
            ranks[type] = rank = Find(type);
        return rank;
    }

    private int Find(Type type)
    {
        int index = Array.FindIndex(early, type.IsAssignableTo);
        return index >= 0 ? index - early.Length : Array.FindIndex(late, type.IsAssignableTo) + 1;
    }
}
