/*
 * Holds the preferences in three typed tables, filled from a save slot on construction. Set and
 * Delete change the tables and raise hasChanged. Commit turns all three into one JSON document and
 * hands it to the slot, which keeps it in memory until its own WriteOut.
 */
using System.Buffers;
using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>The values behind <see cref="Prefs"/>. A change only marks them; they become JSON when a commit is due.</summary>
internal sealed class PreferenceStore
{
    private const string FileName = "preferences.json";

    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly Utf8JsonWriter writer;
    private readonly SaveSlot slot;
    private readonly Values values;
    private bool hasChanged;

    public PreferenceStore(SaveStore store)
    {
        writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" });
        slot = store.Open(FileName, json => SaveJson.Parse<Values>(json) is not null);
        values = slot.Content.IsEmpty ? new Values() : SaveJson.Parse<Values>(slot.Content)!;
    }

    public Dictionary<string, int> Ints => values.ints;

    public Dictionary<string, float> Floats => values.floats;

    public Dictionary<string, string> Strings => values.strings;

    /// <summary>A key holds one value, so storing under it drops a value of another type.</summary>
    public void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        // A key new to this table may sit in another: storing an int under a key that held a float
        // removes the float first. An equal value returns early and causes no commit.
        if (!table.TryGetValue(key, out T? old))
            Delete(key);
        else if (EqualityComparer<T>.Default.Equals(old, value))
            return;

        table[key] = value;
        hasChanged = true;
    }

    /// <summary>
    /// Stops at the first table that had the key, which relies on a key being in one table at most.
    /// The |= keeps an earlier change marked when nothing is removed here.
    /// </summary>
    public void Delete(string key) => hasChanged |= Ints.Remove(key) || Floats.Remove(key) || Strings.Remove(key);

    public void Commit()
    {
        if (!hasChanged)
            return;

        hasChanged = false;
        // Buffer and writer are reused, so both are reset; otherwise the new document would follow
        // the previous one.
        buffer.ResetWrittenCount();
        writer.Reset();
        JsonSerializer.Serialize(writer, values, SaveJson.Compact);
        slot.Replace(buffer.WrittenSpan);
    }

    private sealed class Values
    {
        public Dictionary<string, int> ints = [];
        public Dictionary<string, float> floats = [];
        public Dictionary<string, string> strings = [];
    }
}
