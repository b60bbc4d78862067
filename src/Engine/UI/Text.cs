using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A text in its rectangle: aligned, wrapped at word boundaries to the rectangle's width, optionally sized to fit
/// (best fit between a minimum and a maximum size). Drawn as one text command per line.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout layout = new();
    private readonly TextLayout preferred = new();
    private string text = "";
    private (string Text, Vector2 Size, float Scale, float Min, float Max, bool Wrap, float Spacing, ITextMeasurer? Metrics) fitKey;
    private float fittedSize;

    public Text()
    {
        Color = new Color(0.196f, 0.196f, 0.196f);
    }

    public string Value
    {
        get => text;
        set => text = value ?? "";
    }

    /// <summary>Font size in canvas units (pixels at the reference resolution).</summary>
    public float FontSize { get; set; } = 40f;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines at word boundaries to stay inside the rectangle's width.</summary>
    public bool WordWrap { get; set; } = true;

    /// <summary>Picks the largest whole font size from <see cref="MinSize"/> to <see cref="MaxSize"/> at which the text fits.</summary>
    public bool BestFit { get; set; }

    public float MinSize { get; set; } = 10f;

    public float MaxSize { get; set; } = 40f;

    /// <summary>Distance from one line to the next, in line heights.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Draws a caret after the last character (an input field being edited sets it).</summary>
    public bool ShowCaret { get; set; }

    /// <summary>The font size used at the last draw (differs from <see cref="FontSize"/> under best fit).</summary>
    public float DrawnFontSize { get; private set; }

    /// <summary>The lines of the last draw.</summary>
    public int LineCount => layout.Count;

    public string GetLine(int index) => layout.Line(index);

    /// <summary>Size in canvas units of the text on one line per paragraph (no wrapping), at <see cref="FontSize"/>.</summary>
    public Vector2 GetPreferredSize(ITextMeasurer measurer)
    {
        preferred.Build(text, FontSize, 0f, wordWrap: false, measurer);
        return new Vector2(preferred.Width, preferred.Height(LineSpacing));
    }

    protected override void Populate(UiDrawContext context, Rect rect, Matrix3x2 toScreen, Color color)
    {
        var scale = new Vector2(toScreen.M11, toScreen.M12).Length();
        if (scale <= 0f) return;
        var size = BestFit ? FitSize(context.Text, rect, scale) : FontSize;
        layout.Build(text, size * scale, rect.Width * scale, WordWrap, context.Text);
        DrawnFontSize = size;
        var pitch = layout.LineHeight * LineSpacing / scale;
        var blockHeight = layout.Height(LineSpacing) / scale;
        var top = rect.YMax - (rect.Height - blockHeight) * Alignment.FromTop();
        var horizontal = Alignment.Horizontal();
        for (var i = 0; i < layout.Count; i++)
        {
            var x = rect.XMin + (rect.Width - layout.LineWidth(i) / scale) * horizontal;
            var y = top - i * pitch;
            if (layout.Line(i).Length > 0)
                context.List.AddText(layout.Line(i), Vector2.Transform(new Vector2(x, y), toScreen), size * scale, color);
        }
        if (ShowCaret) DrawCaret(context, rect, toScreen, color, scale, top, pitch, horizontal);
    }

    private void DrawCaret(UiDrawContext context, Rect rect, Matrix3x2 toScreen, Color color, float scale, float top, float pitch, float horizontal)
    {
        var lineHeight = layout.LineHeight / scale;
        var last = layout.Count - 1;
        var lineWidth = last >= 0 ? layout.LineWidth(last) / scale : 0f;
        var x = rect.XMin + (rect.Width - lineWidth) * horizontal + lineWidth;
        var y = last >= 0 ? top - last * pitch : rect.YMax - (rect.Height - lineHeight) * Alignment.FromTop();
        var width = MathF.Max(2f / scale, lineHeight * 0.08f);
        AddQuad(context, null, default, new Rect(x, y - lineHeight, width, lineHeight), toScreen, color);
    }

    /// <summary>The largest whole size in range whose wrapped block fits the rectangle.</summary>
    private float FitSize(ITextMeasurer measurer, Rect rect, float scale)
    {
        var key = (text, rect.Size, scale, MinSize, MaxSize, WordWrap, LineSpacing, measurer);
        if (key == fitKey) return fittedSize;
        fitKey = key;
        var low = (int)MathF.Ceiling(MinSize);
        var high = (int)MathF.Floor(MathF.Max(MaxSize, MinSize));
        while (low < high)
        {
            var mid = (low + high + 1) / 2;
            if (Fits(measurer, rect, scale, mid)) low = mid;
            else high = mid - 1;
        }
        fittedSize = low;
        return low;
    }

    private bool Fits(ITextMeasurer measurer, Rect rect, float scale, float size)
    {
        layout.Build(text, size * scale, rect.Width * scale, WordWrap, measurer);
        return layout.Height(LineSpacing) <= rect.Height * scale + 0.01f && layout.Width <= rect.Width * scale + 0.01f;
    }
}
