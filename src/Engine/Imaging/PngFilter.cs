/*
 * Converts one row between raw bytes and differences from a guess based on the neighbours to the
 * left, above and above left. PngPixelReader calls Unfilter, which works in place; PngEncoder
 * calls Filter once per type, into a separate buffer. Neither keeps state: the caller supplies the
 * raw previous row, and leaves the filter type byte out of the row. Arithmetic wraps modulo 256,
 * which makes the two exact inverses.
 */
using System.Runtime.CompilerServices;

namespace Engine.Imaging;

/// <summary>The five PNG row filters, both ways. <c>prior</c> is the previous unfiltered row (zeros for the first).</summary>
internal static class PngFilter
{
    public const int None = 0;
    public const int Sub = 1;
    public const int Up = 2;
    public const int Average = 3;
    public const int Paeth = 4;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Unfilter(int type, Span<byte> row, ReadOnlySpan<byte> prior, int stride)
    {
        switch (type)
        {
            case None:
                break;
            case Sub:
                // Must run left to right, since row[i - stride] has to be restored already. The
                // first stride bytes have no left neighbour and stay as stored.
                for (var i = stride; i < row.Length; i++) row[i] += row[i - stride];
                break;
            case Up:
                for (var i = 0; i < row.Length; i++) row[i] += prior[i];
                break;
            case Average:
                // Summed as int before halving: 200 and 101 give 150, where a byte sum would have
                // wrapped.
                for (var i = 0; i < row.Length; i++) row[i] += (byte)(((i >= stride ? row[i - stride] : 0) + prior[i]) >> 1);
                break;
            case Paeth:
                for (var i = 0; i < row.Length; i++)
                    row[i] += i >= stride ? Predict(row[i - stride], prior[i], prior[i - stride]) : prior[i];
                break;
            default:
                throw new PngFormatException($"unknown filter type {type}");
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Filter(int type, ReadOnlySpan<byte> row, ReadOnlySpan<byte> prior, int stride, Span<byte> output)
    {
        for (var i = 0; i < row.Length; i++)
        {
            int left = i >= stride ? row[i - stride] : 0, up = prior[i], upLeft = i >= stride ? prior[i - stride] : 0;
            output[i] = type switch
            {
                Sub => (byte)(row[i] - left),
                Up => (byte)(row[i] - up),
                Average => (byte)(row[i] - ((left + up) >> 1)),
                Paeth => (byte)(row[i] - Predict(left, up, upLeft)),
                _ => row[i],
            };
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c: for 10, 20 and 12 the target is 18, so 20 wins.
    /// Ties go to a, then b, and filtering and unfiltering must agree on that order.
    /// </summary>
    private static byte Predict(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
    }
}
