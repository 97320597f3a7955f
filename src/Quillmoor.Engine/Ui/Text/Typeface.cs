using System.Buffers.Binary;
using System.Text;

namespace Quillmoor.Engine;

/// <summary>
/// The game's font and its measures, read straight from the TrueType tables so that text can be laid out without
/// a window. All measures are shares of the font size.
/// </summary>
public sealed class Typeface
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line down to its baseline: this puts capitals in the middle of the line.</summary>
    public const float Baseline = 0.964f;

    private readonly Dictionary<char, float> advances = [];

    private Typeface(string resource)
    {
        using Stream stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        File = new byte[stream.Length];
        stream.ReadExactly(File);

        float unitsPerEm = UInt16(Table("head") + 18);
        int header = Table("hhea");
        Ascent = (short)UInt16(header + 4) / unitsPerEm;
        Descent = -(short)UInt16(header + 6) / unitsPerEm;

        (int widths, int widthCount) = (Table("hmtx"), UInt16(header + 34));
        foreach ((char character, int glyph) in Glyphs())
            advances[character] = UInt16(widths + 4 * Math.Min(glyph, widthCount - 1)) / unitsPerEm;
    }

    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    public byte[] File { get; }

    public float Ascent { get; }

    public float Descent { get; }

    public bool Has(char character) => advances.ContainsKey(character);

    /// <summary>A character that the font lacks takes no room.</summary>
    public float Advance(char character) => advances.GetValueOrDefault(character);

    /// <summary>Walks the character map of format 4, which gives each run of characters its glyphs.</summary>
    private IEnumerable<(char, int)> Glyphs()
    {
        int maps = Table("cmap");
        int map = Enumerable
            .Range(0, UInt16(maps + 2))
            .Select(i => maps + Int32(maps + 8 + 8 * i))
            .First(at => UInt16(at) == 4);
        int columnSize = UInt16(map + 6);
        for (int run = 0; run < columnSize; run += 2)
        {
            int lastAt = map + 14 + run;
            int firstAt = lastAt + columnSize + 2;
            int deltaAt = firstAt + columnSize;
            int listAt = deltaAt + columnSize;
            for (int code = UInt16(firstAt); code <= UInt16(lastAt) && code < char.MaxValue; code++)
            {
                int index = UInt16(listAt) == 0 ? code : UInt16(listAt + UInt16(listAt) + 2 * (code - UInt16(firstAt)));
                if (index != 0)
                    yield return ((char)code, (ushort)(index + UInt16(deltaAt)));
            }
        }
    }

    private int Table(string tag)
    {
        int record = Enumerable
            .Range(0, UInt16(4))
            .Select(i => 12 + 16 * i)
            .First(at => Encoding.ASCII.GetString(File, at, 4) == tag);
        return Int32(record + 8);
    }

    private int UInt16(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    private int Int32(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));
}
