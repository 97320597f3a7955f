using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quillmoor.Engine;

/// <summary>The JSON of save files: public fields under their own names, read strictly.</summary>
internal static class SaveJson
{
    /// <summary>No honest game gets past this, and sums of two such numbers still fit an int.</summary>
    public const int LargestNumber = 1_000_000_000;

    public static JsonSerializerOptions Compact { get; } =
        new()
        {
            IncludeFields = true,
            RespectNullableAnnotations = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireEveryMember } },
        };

    public static JsonSerializerOptions Indented { get; } = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <summary>Null for anything but a complete record of the right shape.</summary>
    public static T? Parse<T>(ReadOnlySpan<byte> json, double largestNumber = LargestNumber)
        where T : class
    {
        // An editor may have left a byte order mark.
        if (json.StartsWith("\uFEFF"u8))
            json = json["\uFEFF"u8.Length..];

        try
        {
            return IsSane(JsonElement.Parse(json), largestNumber) ? JsonSerializer.Deserialize<T>(json, Compact) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    // The serialiser lets null into lists, and turns a number too big for a float into infinity.
    private static bool IsSane(JsonElement element, double largest) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => element.EnumerateObject().All(member => IsSane(member.Value, largest)),
            JsonValueKind.Array => element.EnumerateArray().All(item => IsSane(item, largest)),
            JsonValueKind.Number => element.TryGetDouble(out double number) && Math.Abs(number) <= largest,
            _ => element.ValueKind != JsonValueKind.Null,
        };

    private static void RequireEveryMember(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].Set is null)
                type.Properties.RemoveAt(i);
            else
                type.Properties[i].IsRequired =
                    type.Properties[i].AttributeProvider?.IsDefined(typeof(MayBeMissingAttribute), inherit: false)
                    != true;
        }
    }
}
