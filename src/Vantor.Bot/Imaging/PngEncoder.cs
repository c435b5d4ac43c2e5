/*
 * Turns a picture in memory into PNG bytes: the signature, then the IHDR, IDAT and IEND chunks in
 * that order. The path overload creates or overwrites a file and passes its stream to the stream
 * overload, which leaves closing to its caller. Compress holds the whole result in memory because
 * a chunk's length comes before its data.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vantor.Bot;

/// <summary>Writes an <see cref="RgbaImage"/> as a PNG file: 8-bit RGBA, no interlacing, rows unfiltered, zlib-compressed.</summary>
internal static class PngEncoder
{
    private static readonly byte[] s_Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] s_CrcTable = BuildCrcTable();

    public static void Write(RgbaImage image, Stream output)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(output);
        output.Write(s_Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        // Bit depth 8, then colour type 6 (RGBA); the last three bytes stay zero for deflate, the
        // standard filter method and no interlacing.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(output, "IHDR", header);
        WriteChunk(output, "IDAT", Compress(image));
        WriteChunk(output, "IEND", []);
    }

    public static void Write(RgbaImage image, string path)
    {
        using var file = File.Create(path);
        Write(image, file);
    }

    private static byte[] Compress(RgbaImage image)
    {
        using var buffer = new MemoryStream();
        // This inner block must end before ToArray, as disposal writes the last compressed bytes
        // and the zlib checksum.
        using (var zlib = new ZLibStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            var rowBytes = image.Width * 4;
            for (var row = 0; row < image.Height; row++)
            {
                // Filter type 0: the row as it is.
                zlib.WriteByte(0);
                zlib.Write(image.Pixels.Slice(row * rowBytes, rowBytes));
            }
        }
        return buffer.ToArray();
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        output.Write(number);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The CRC covers type and data but not the length; chaining the calls equals one pass over
        // both.
        var crc = UpdateCrc(UpdateCrc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(number, crc);
        output.Write(number);
    }

    private static uint UpdateCrc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var value in data)
        {
            crc = s_CrcTable[(crc ^ value) & 0xFF] ^ (crc >> 8);
        }
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // For n = 128, seven shifts bring c to 1 and the eighth step makes table[128]
                // 0xEDB88320.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
