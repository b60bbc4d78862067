using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The lines a text breaks into at one font size and width, in screen pixels. Kept between frames and built
/// again only when the text, the size, the width or the metrics change, so a steady frame measures nothing.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<string> lines = [];
    private readonly List<float> widths = [];
    private string? text;
    private float fontSize;
    private float maxWidth;
    private bool wrap;
    private ITextMeasurer? measurer;

    public int Count => lines.Count;

    public float LineHeight { get; private set; }

    public float Width { get; private set; }

    public string Line(int index) => lines[index];

    public float LineWidth(int index) => widths[index];

    /// <summary>Height of the block with <paramref name="spacing"/> times the line height from one line to the next.</summary>
    public float Height(float spacing) => lines.Count == 0 ? 0f : (lines.Count - 1) * LineHeight * spacing + LineHeight;

    public void Build(string value, float size, float width, bool wordWrap, ITextMeasurer metrics)
    {
        if (ReferenceEquals(metrics, measurer) && value == text && size == fontSize && width == maxWidth && wordWrap == wrap) return;
        text = value;
        fontSize = size;
        maxWidth = width;
        wrap = wordWrap;
        measurer = metrics;
        lines.Clear();
        widths.Clear();
        Width = 0f;
        LineHeight = metrics.Measure("Ag", size).Y;
        if (value.Length == 0) return;
        var start = 0;
        while (start <= value.Length)
        {
            var end = value.IndexOf('\n', start);
            if (end < 0) end = value.Length;
            var paragraph = value[start..end].TrimEnd('\r');
            if (wordWrap && width > 0f) BreakParagraph(paragraph);
            else Add(paragraph);
            start = end + 1;
        }
    }

    private void BreakParagraph(string paragraph)
    {
        var before = lines.Count;
        var lineStart = -1;
        var lineEnd = 0;
        var i = 0;
        while (i < paragraph.Length)
        {
            if (paragraph[i] == ' ')
            {
                i++;
                continue;
            }
            var wordEnd = paragraph.IndexOf(' ', i);
            if (wordEnd < 0) wordEnd = paragraph.Length;
            if (lineStart < 0)
            {
                if (!Fits(paragraph[i..wordEnd]))
                {
                    i = BreakWord(paragraph, i, wordEnd);
                    continue;
                }
                lineStart = i;
                lineEnd = wordEnd;
            }
            else if (Fits(paragraph[lineStart..wordEnd]))
            {
                lineEnd = wordEnd;
            }
            else
            {
                Add(paragraph[lineStart..lineEnd]);
                lineStart = -1;
                continue;
            }
            i = wordEnd;
        }
        if (lineStart >= 0) Add(paragraph[lineStart..lineEnd]);
        else if (lines.Count == before) Add("");
    }

    /// <summary>A word wider than the line: adds its longest prefixes that fit, returns where the rest (which fits) begins.</summary>
    private int BreakWord(string paragraph, int start, int end)
    {
        while (start < end && !Fits(paragraph[start..end]))
        {
            var take = 1;
            while (start + take < end && Fits(paragraph[start..(start + take + 1)])) take++;
            Add(paragraph[start..(start + take)]);
            start += take;
        }
        return start;
    }

    private bool Fits(string candidate) => measurer!.Measure(candidate, fontSize).X <= maxWidth;

    private void Add(string line)
    {
        var lineWidth = line.Length == 0 ? 0f : measurer!.Measure(line, fontSize).X;
        lines.Add(line);
        widths.Add(lineWidth);
        Width = MathF.Max(Width, lineWidth);
    }
}
