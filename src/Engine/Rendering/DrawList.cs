using System.Numerics;
using Engine.Imaging;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// What one frame draws, in order, built by the render system from the scene and played back by the window
/// host. It keeps its storage between frames so a steady frame allocates nothing.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[256];

    public int Count { get; private set; }

    public Color ClearColor { get; set; } = Color.Black;

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in DrawCommand command)
    {
        if (Count == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        commands[Count++] = command;
    }

    public void AddQuad(Image? texture, Rect source, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color color) =>
        Add(new DrawCommand
        {
            Kind = DrawCommandKind.Quad,
            Texture = texture,
            Source = source,
            P0 = topLeft,
            P1 = topRight,
            P2 = bottomRight,
            P3 = bottomLeft,
            Color = color,
        });

    /// <summary>An axis-aligned quad covering a screen rectangle.</summary>
    public void AddRect(Image? texture, Rect source, Rect screen, Color color) =>
        AddQuad(texture, source, screen.Min, new Vector2(screen.XMax, screen.Y), screen.Max, new Vector2(screen.X, screen.YMax), color);

    public void AddText(string text, Vector2 topLeft, float fontSize, Color color) =>
        Add(new DrawCommand { Kind = DrawCommandKind.Text, Text = text, P0 = topLeft, FontSize = fontSize, Color = color });

    public void PushClip(Rect screen) => Add(new DrawCommand { Kind = DrawCommandKind.PushClip, Clip = screen });

    public void PopClip() => Add(new DrawCommand { Kind = DrawCommandKind.PopClip });

    public void BeginMask() => Add(new DrawCommand { Kind = DrawCommandKind.BeginMask });

    public void BeginMaskedContent() => Add(new DrawCommand { Kind = DrawCommandKind.BeginMaskedContent });

    public void EndMask() => Add(new DrawCommand { Kind = DrawCommandKind.EndMask });
}
