/*
 * Scan-converts polygon contours into rows of coverage from 0 to 1 for an ICoverageSink.
 * BuildEdges flattens the contours into edges sorted by top; Rasterize walks scanlines downwards,
 * admits edges as they begin, drops them as they end, and pairs the sorted crossings into spans.
 * AddSpan gathers the spans of one pixel row in cover and carry, which EmitRow sums, clears and
 * sends. All calls share these buffers, so an instance must not be used by two threads at once or
 * re-entered from a sink.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Imaging;

/// <summary>
/// Turns a <see cref="Shape"/> into per-pixel coverage. Each pixel row is cut by <see cref="SubRows"/> scanlines;
/// on each, the spans inside the shape add their exact horizontal extent, so vertical edges are exact and
/// horizontal ones get SubRows + 1 levels. Holds its scratch buffers, so one instance should be reused.
/// </summary>
internal sealed class Rasterizer
{
    public const int SubRows = 16;
    private const float SubRowWeight = 1f / SubRows;

    private Edge[] edges = new Edge[64];
    private int[] active = new int[64];
    private float[] crossings = new float[64];
    private int[] windings = new int[64];
    private float[] cover = new float[256];
    /// <summary>
    /// Holds changes to a running level, so the fully covered middle of a span costs two writes
    /// however wide it is. Like cover, it must be all zero between rows.
    /// </summary>
    private float[] carry = new float[256];
    private float[] row = new float[256];

    /// <summary>Sends the coverage of every row of the shape within the pixel box [x0, x1) x [y0, y1) to the sink.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Rasterize<TSink>(Shape shape, int x0, int y0, int x1, int y1, ref TSink sink) where TSink : struct, ICoverageSink
    {
        var bounds = shape.Bounds;
        // The sum is NaN or infinite if any part is; the caller's box is then used without
        // shrinking it.
        if (float.IsFinite(bounds.X + bounds.Y + bounds.Width + bounds.Height))
        {
            x0 = Math.Max(x0, (int)MathF.Floor(bounds.XMin));
            y0 = Math.Max(y0, (int)MathF.Floor(bounds.YMin));
            x1 = Math.Min(x1, (int)MathF.Ceiling(bounds.XMax));
            y1 = Math.Min(y1, (int)MathF.Ceiling(bounds.YMax));
        }
        if (x1 <= x0 || y1 <= y0 || shape.IsEmpty) return;
        var count = BuildEdges(shape);
        if (count == 0) return;

        var width = x1 - x0;
        EnsureRow(width + 2);
        var evenOdd = shape.Rule == FillRule.EvenOdd;
        int next = 0, live = 0;
        for (var y = y0; y < y1; y++)
        {
            int touchedMin = int.MaxValue, touchedMax = -1;
            for (var s = 0; s < SubRows; s++)
            {
                // Samples the middle of each sub-row: y + 1/32, y + 3/32 and so on to y + 31/32.
                var sy = y + (s + 0.5f) * SubRowWeight;
                while (next < count && edges[next].Top <= sy) Push(ref active, live++, next++);
                var crossingCount = 0;
                var kept = 0;
                for (var i = 0; i < live; i++)
                {
                    ref var e = ref edges[active[i]];
                    // An edge includes its Top but not its Bottom, so a vertex where one edge
                    // continues another is crossed once. An edge lying wholly between two
                    // scanlines is admitted and dropped in the same pass.
                    if (e.Bottom <= sy) continue;
                    active[kept++] = active[i];
                    InsertCrossing(crossingCount++, e.X + (sy - e.Top) * e.Slope, e.Winding);
                }
                live = kept;
                var winding = 0;
                var start = 0f;
                for (var i = 0; i < crossingCount; i++)
                {
                    // Only a change between outside and inside opens or closes a span; under the
                    // non-zero rule, going from winding 1 to 2 does not split it.
                    var wasInside = evenOdd ? (winding & 1) != 0 : winding != 0;
                    winding += windings[i];
                    var isInside = evenOdd ? (winding & 1) != 0 : winding != 0;
                    if (!wasInside && isInside) start = crossings[i];
                    else if (wasInside && !isInside) AddSpan(start - x0, crossings[i] - x0, width, ref touchedMin, ref touchedMax);
                }
            }
            if (touchedMax < 0)
            {
                // Live edges may still enter the box further down, so rows can be skipped only
                // when none are left.
                if (live > 0) continue;
                if (next == count) break;
                // Jumps over empty rows: with the next top at 25.3, y becomes 24 and the loop's
                // increment makes it 25. Math.Max keeps y from moving back.
                y = Math.Max(y, (int)MathF.Floor(edges[next].Top) - 1);
                continue;
            }
            EmitRow(y, x0, touchedMin, Math.Min(touchedMax, width - 1), ref sink);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void EmitRow<TSink>(int y, int x0, int from, int to, ref TSink sink) where TSink : struct, ICoverageSink
    {
        var run = 0f;
        for (var i = from; i <= to; i++)
        {
            run += carry[i];
            // Capped because float rounding can push the sum past 1.
            row[i] = MathF.Min(1f, cover[i] + run);
        }
        // Clears one entry beyond the last pixel too, since a span reaching the right border
        // writes at index width.
        Array.Clear(cover, from, to - from + 2);
        Array.Clear(carry, from, to - from + 2);
        // The sink receives a view of the reused row buffer and must copy whatever it wants to
        // keep. Gaps between spans arrive as zeros.
        sink.Row(y, x0 + from, row.AsSpan(from, to - from + 1));
    }

    /// <summary>Adds a span of one scanline, from a to b in row-local pixels, clipped to the row.</summary>
    private void AddSpan(float a, float b, int width, ref int touchedMin, ref int touchedMax)
    {
        a = Math.Clamp(a, 0f, width);
        b = Math.Clamp(b, 0f, width);
        if (b <= a) return;
        int ia = (int)a, ib = (int)b;
        if (ia == ib)
        {
            cover[ia] += (b - a) * SubRowWeight;
        }
        else
        {
            // For a = 2.25 and b = 5.5, pixel 2 gets 0.75 and pixel 5 gets 0.5 of a sub-row's
            // weight, while carry raises the level at 3 and lowers it at 5, filling pixels 3 and
            // 4.
            cover[ia] += (ia + 1 - a) * SubRowWeight;
            cover[ib] += (b - ib) * SubRowWeight;
            carry[ia + 1] += SubRowWeight;
            carry[ib] -= SubRowWeight;
        }
        touchedMin = Math.Min(touchedMin, ia);
        touchedMax = Math.Max(touchedMax, ib);
    }

    /// <summary>
    /// One step of an insertion sort by x, moving windings along with crossings. The index must
    /// equal the number of crossings already stored for this scanline.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void InsertCrossing(int index, float x, int winding)
    {
        if (index >= crossings.Length)
        {
            Array.Resize(ref crossings, crossings.Length * 2);
            Array.Resize(ref windings, windings.Length * 2);
        }
        var i = index;
        for (; i > 0 && crossings[i - 1] > x; i--)
        {
            crossings[i] = crossings[i - 1];
            windings[i] = windings[i - 1];
        }
        crossings[i] = x;
        windings[i] = winding;
    }

    private int BuildEdges(Shape shape)
    {
        var count = 0;
        foreach (var contour in shape.RawContours)
        {
            // Starting j at the last point includes the edge that closes the contour.
            for (int i = 0, j = contour.Length - 1; i < contour.Length; j = i++)
            {
                Vector2 a = contour[j], b = contour[i];
                // Horizontal edges cross no scanline, and their slope would divide by zero.
                if (a.Y == b.Y || !float.IsFinite(a.X + a.Y + b.X + b.Y)) continue;
                var down = b.Y > a.Y;
                var (top, bottom) = down ? (a, b) : (b, a);
                if (count == edges.Length) Array.Resize(ref edges, count * 2);
                edges[count++] = new Edge(top.X, top.Y, bottom.Y, (bottom.X - top.X) / (bottom.Y - top.Y), down ? 1 : -1);
            }
        }
        // Rasterize admits edges with one forward-moving cursor, which needs them in order of Top.
        // Only the first count entries are sorted; those beyond may be left from an earlier shape.
        edges.AsSpan(0, count).Sort(static (p, q) => p.Top.CompareTo(q.Top));
        if (active.Length < count) active = new int[count];
        return count;
    }

    private static void Push(ref int[] array, int index, int value)
    {
        if (index == array.Length) Array.Resize(ref array, index * 2);
        array[index] = value;
    }

    /// <summary>
    /// Replacing the arrays loses nothing, because cover and carry are zero between rows and new
    /// arrays start at zero.
    /// </summary>
    private void EnsureRow(int length)
    {
        if (cover.Length >= length) return;
        cover = new float[length];
        carry = new float[length];
        row = new float[length];
    }

    private readonly record struct Edge(float X, float Top, float Bottom, float Slope, int Winding);
}
