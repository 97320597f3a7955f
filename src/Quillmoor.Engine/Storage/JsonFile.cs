using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>
/// A save file that holds one record of public, writable fields. A file with a missing member, a null, the wrong
/// shape, an absurd number or a record that <paramref name="isValid"/> refuses is unreadable: it is kept aside, and
/// its last good copy is used.
/// </summary>
public sealed class JsonFile<T>(string name, bool indented = true, Func<T, bool>? isValid = null)
    where T : class
{
    /// <summary>Anything bigger is damage. Raise it for a record that stores clock ticks.</summary>
    public double LargestNumber { get; init; } = SaveJson.LargestNumber;

    /// <summary>Told why, when what is found on the disk is unreadable.</summary>
    public Action<string>? Refused { get; init; }

    /// <summary>Where the player would look for the file.</summary>
    public string Path => World.Current.Saves.PathOf(name);

    private SaveSlot Slot => World.Current.Saves.Open(name, IsReadable);

    /// <summary>A fresh copy of what was saved last, or null when there is nothing to go on from.</summary>
    public T? Load() => Slot.Content is { IsEmpty: false } json ? Parse(json) : null;

    public void Save(T record)
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(record, indented ? SaveJson.Indented : SaveJson.Compact);
        if (Parse(json) is null)
            Log.Fault(new InvalidDataException("This record could not be read back, so it was not saved."), name);
        else
            Slot.Replace(json);
    }

    private bool IsReadable(byte[] json)
    {
        if (Parse(json) is not null)
            return true;
        Refused?.Invoke($"{name} does not hold a whole record.");
        return false;
    }

    private T? Parse(ReadOnlySpan<byte> json) =>
        SaveJson.Parse<T>(json, LargestNumber) is { } record && isValid?.Invoke(record) != false ? record : null;
}
