namespace Quillmoor.Game;

public static class ListExtension
{
    /// <summary>Removes an entry and hands it over, or nothing if the list does not reach that far.</summary>
    public static T? TakeAt<T>(this List<T> list, int index)
        where T : class
    {
        if (index < 0 || index >= list.Count)
            return null;

        T taken = list[index];
        list.RemoveAt(index);
        return taken;
    }
}
