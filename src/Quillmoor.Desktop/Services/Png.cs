/*
 * Encode asks for each pixel, row by row from the top, and packs the rows into one compressed
 * block. Chunk then frames the header, that block and the empty end marker, each with its length
 * and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quillmoor.Desktop;

/// <summary>Writes opaque PNG pictures without the graphics library, which a run with no window never loads.</summary>
internal static class Png
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(int width, int height, Func<int, int, Color> pixelAt)
    {
        const byte BitsPerChannel = 8;
        const byte TrueColour = 2;
        const byte NoFilter = 0;

        using var rows = new MemoryStream();
        // The inner block must close before the rows are read: closing empties the buffer and
        // writes the end of the compressed data. The buffer spares the compressor a call for every
        // pixel.
        using (var packer = new BufferedStream(new ZLibStream(rows, CompressionLevel.Optimal)))
        {
            for (int y = 0; y < height; y++)
            {
                // Each row starts with its filter byte, so a row 640 pixels wide takes 1 + 3 * 640
                // = 1921 bytes.
                packer.WriteByte(NoFilter);
                for (int x = 0; x < width; x++)
                {
                    Color pixel = pixelAt(x, y);
                    packer.Write([pixel.R, pixel.G, pixel.B]);
                }
            }
        }

        byte[] header = [.. BigEndian((uint)width), .. BigEndian((uint)height), BitsPerChannel, TrueColour, 0, 0, 0];
        return [.. Signature, .. Chunk("IHDR"u8, header), .. Chunk("IDAT"u8, rows.ToArray()), .. Chunk("IEND"u8, [])];
    }

    /// <summary>
    /// The length counts the data alone, but the checksum covers the type as well.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data) =>
        [.. BigEndian((uint)data.Length), .. type, .. data, .. BigEndian(Crc([.. type, .. data]))];

    private static byte[] BigEndian(uint value)
    {
        byte[] bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint Crc(byte[] bytes)
    {
        const uint Polynomial = 0xEDB88320;
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
        {
            crc ^= next;
            // The product is the polynomial when the lowest bit is set and 0 otherwise, which
            // saves a branch.
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * Polynomial);
        }
        return ~crc;
    }
}
