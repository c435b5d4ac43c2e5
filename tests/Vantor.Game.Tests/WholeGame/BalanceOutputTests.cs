using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Vantor.Bot;

namespace Vantor.Game.Tests.WholeGame;

public sealed class BalanceOutputTests
{
    private static LevelResult Attempt(int level, bool won, int earned, float multiplier) =>
        new(level, won ? LevelOutcome.Won : LevelOutcome.Lost, earned, 0, 30f, multiplier);

    /// <summary>Reads a PNG back: checks the signature and every chunk's CRC, and inflates the image rows.</summary>
    private static (int Width, int Height, byte[] Rows) Decode(byte[] png)
    {
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        var width = 0;
        var height = 0;
        using var data = new MemoryStream();
        for (var at = 8; at < png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = Encoding.ASCII.GetString(png, at + 4, 4);
            var body = png.AsSpan(at + 8, length);
            Assert.Equal(Crc32(png.AsSpan(at + 4, length + 4)), BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length)));
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                Assert.Equal([8, 6, 0, 0, 0], body[8..].ToArray());
            }
            else if (type == "IDAT")
            {
                data.Write(body);
            }
            at += 12 + length;
        }
        data.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(data, CompressionMode.Decompress))
        {
            zlib.CopyTo(inflated);
        }
        return (width, height, inflated.ToArray());
    }

    // The bitwise form of the PNG checksum, independent of the encoder's table.
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ (0xEDB88320u & (0u - (crc & 1u)));
            }
        }
        return ~crc;
    }

    [Fact]
    public void A_picture_is_written_as_a_png_that_reads_back_pixel_for_pixel()
    {
        var image = new RgbaImage(5, 3, 0x000000FF);
        image.Plot(4, 2, 0x11223344);
        image.Line(0, 0, 4, 0, 0xFF0000FF);
        using var file = new MemoryStream();

        PngEncoder.Write(image, file);
        var (width, height, rows) = Decode(file.ToArray());

        Assert.Equal((5, 3), (width, height));
        Assert.Equal(3 * (1 + (5 * 4)), rows.Length);
        Assert.Equal(image.Pixels.Slice(0, 20).ToArray(), rows[1..21]);
        Assert.Equal([0x11, 0x22, 0x33, 0x44], rows[^4..]);
    }

    [Fact]
    public void Attempts_fold_into_one_row_per_level_with_win_rate_mean_coins_and_multiplier()
    {
        LevelResult[] attempts =
        [
            Attempt(0, won: true, earned: 230, multiplier: 1f),
            Attempt(1, won: false, earned: 60, multiplier: 1.2f),
            Attempt(1, won: true, earned: 240, multiplier: 1.0f),
            Attempt(0, won: true, earned: 210, multiplier: 1f),
        ];

        var rows = BalanceLevel.Summarise(attempts, levels: 3);

        Assert.Equal(new BalanceLevel(0, 2, 2, 220, 1), rows[0]);
        Assert.Equal(0.5, rows[1].WinRate);
        Assert.Equal(150, rows[1].MeanEarned);
        Assert.Equal(1.1, rows[1].MeanHealthMultiplier, 5);
        Assert.Equal(new BalanceLevel(2, 0, 0, 0, 0), rows[2]);
        var csv = BalanceCsv.Format(rows).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal([BalanceCsv.Header, "1,2,2,1.000,220.0,1.000", "2,2,1,0.500,150.0,1.100", "3,0,0,0.000,0.0,0.000"], csv);
    }

    [Fact]
    public void The_chart_draws_each_panel_in_its_colour_with_taller_bars_for_higher_values()
    {
        var rows = BalanceLevel.Summarise([Attempt(0, true, 100, 1f), Attempt(1, false, 300, 2f)], levels: 2);

        var chart = BalanceChart.Draw(rows);
        var colours = new Dictionary<uint, int>();
        for (var y = 0; y < chart.Height; y++)
        {
            for (var x = 0; x < chart.Width; x++)
            {
                colours[chart[x, y]] = colours.GetValueOrDefault(chart[x, y]) + 1;
            }
        }

        Assert.True(colours.GetValueOrDefault(0x2E8B57FFu) > 0, "win rate bars");
        Assert.True(colours.GetValueOrDefault(0xE0A020FFu) > 0, "coin bars");
        Assert.True(colours.GetValueOrDefault(0xC03030FFu) > 0, "health line");
        var barHeights = CoinPixelsPerColumn(chart).Where(height => height > 0).Distinct().Order().ToArray();
        Assert.Equal(2, barHeights.Length);
        Assert.Equal(3.0, barHeights[1] / (double)barHeights[0], 1);
    }

    private static IEnumerable<int> CoinPixelsPerColumn(RgbaImage chart)
    {
        for (var x = 0; x < chart.Width; x++)
        {
            var height = 0;
            for (var y = 0; y < chart.Height; y++)
            {
                height += chart[x, y] == 0xE0A020FFu ? 1 : 0;
            }
            yield return height;
        }
    }
}
