/*
 * Turns the engine's draw commands into raylib calls, once per frame. The public Play sets the
 * blending, paints the background, opens the clip stack and then the masks, hands each command to
 * the private Play, and closes the two in reverse order. Commands are in the game's screen pixels;
 * quads and text are shifted here by the origin that Play stores, while ClipStack adds the
 * viewport's offset itself.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Plays a frame's draw list into the window: the clear colour, quads (textured or solid), text, clips and masks,
/// in order, offset into the game's viewport. Everything goes through raylib's batch with premultiplied alpha.
/// </summary>
internal sealed class DrawListPlayer : IDisposable
{
    /// <summary>The colour of the bars beside a letterboxed viewport.</summary>
    public static readonly RlColor BarColor = new(0, 0, 0, 255);

    private readonly TextureCache textures = new();
    private readonly ClipStack clips = new();
    private readonly StencilMasks masks;
    private Vector2 origin;

    /// <summary>
    /// Takes ownership of both arguments: Dispose releases the font and the masks along with the
    /// texture cache.
    /// </summary>
    public DrawListPlayer(TextFont font, StencilMasks masks)
    {
        Font = font;
        this.masks = masks;
    }

    public TextFont Font { get; }

    /// <summary>Draws <paramref name="list"/>; call between BeginDrawing and EndDrawing.</summary>
    public void Play(DrawList list, PortraitViewport viewport, int windowWidth, int windowHeight)
    {
        // A minimised window ends here, before any drawing state has been changed.
        if (viewport.IsEmpty) return;
        origin = viewport.Origin;
        var screenSize = new Vector2(viewport.Width, viewport.Height);
        // Alpha is forced to 1, so the game's background is opaque whatever the list asks for.
        var clear = Premultiply.Color(list.ClearColor with { A = 1f });
        Rlgl.DisableBackfaceCulling();
        BeginBlendMode(BlendMode.AlphaPremultiply);
        if (viewport.Fills(windowWidth, windowHeight))
        {
            ClearBackground(clear);
        }
        else
        {
            // ClearBackground fills the whole window, so the bar colour goes down first and the
            // game's area is painted over it. A 1000x1600 window gets a 900x1600 viewport at x =
            // 50, leaving a 50-pixel bar on each side.
            ClearBackground(BarColor);
            QuadBatch.Solid(origin, origin + new Vector2(screenSize.X, 0), origin + screenSize, origin + new Vector2(0, screenSize.Y), clear);
        }
        clips.Begin(viewport, GetRenderHeight());
        masks.BeginFrame(clips, viewport);
        foreach (ref readonly var command in list.Commands) Play(command);
        masks.EndFrame();
        // Draws what is still batched before turning the scissor off, so the last quads are
        // clipped too.
        clips.End();
        EndBlendMode();
        textures.EndFrame();
    }

    public void Dispose()
    {
        textures.Dispose();
        masks.Dispose();
        Font.Dispose();
    }

    private void Play(in DrawCommand command)
    {
        switch (command.Kind)
        {
            case DrawCommandKind.Quad:
                // While a mask's shape is being defined, TakeShapeQuad decides whether the quad is
                // drawn; at other times it is not called.
                if (!masks.Defining || masks.TakeShapeQuad(command)) DrawQuad(command);
                break;
            case DrawCommandKind.Text:
                DrawText(command);
                break;
            case DrawCommandKind.PushClip:
                clips.Push(command.Clip);
                break;
            case DrawCommandKind.PopClip:
                clips.Pop();
                break;
            case DrawCommandKind.BeginMask:
                masks.BeginMask();
                break;
            case DrawCommandKind.BeginMaskedContent:
                masks.BeginContent();
                break;
            case DrawCommandKind.EndMask:
                masks.EndMask();
                break;
        }
    }

    private void DrawQuad(in DrawCommand quad)
    {
        var color = Premultiply.Color(quad.Color);
        // A fully transparent quad would change nothing on screen, but it can still count as part
        // of a mask's shape.
        if (color.A == 0 && !masks.Defining) return;
        Vector2 p0 = quad.P0 + origin, p1 = quad.P1 + origin, p2 = quad.P2 + origin, p3 = quad.P3 + origin;
        if (quad.Texture is not { } image)
        {
            QuadBatch.Solid(p0, p1, p2, p3, color);
            return;
        }
        var texture = textures.Get(image);
        // Id 0 means no texture; rlgl's default is a single white pixel, so the quad appears in
        // its plain colour.
        if (texture == 0) texture = Rlgl.GetTextureIdDefault();
        var source = quad.Source;
        // Source is in image pixels and the batch wants fractions: 32 to 64 in an image 128 wide
        // becomes 0.25 to 0.5.
        float u0 = source.XMin / image.Width, v0 = source.YMin / image.Height;
        float u1 = source.XMax / image.Width, v1 = source.YMax / image.Height;
        QuadBatch.Textured(texture, p0, p1, p2, p3, u0, v0, u1, v1, color);
    }

    private void DrawText(in DrawCommand text)
    {
        // Written as !(size > 0) because NaN fails every comparison and is rejected here along
        // with zero and negative sizes.
        if (string.IsNullOrEmpty(text.Text) || !(text.FontSize > 0f) || !float.IsFinite(text.FontSize)) return;
        var color = Premultiply.Color(text.Color);
        if (color.A == 0) return;
        var atlas = Font.AtlasFor(text.FontSize);
        if (atlas is null) return;
        // Whole pixels keep the glyphs as sharp as the atlas has them.
        var position = new Vector2(MathF.Round(text.P0.X), MathF.Round(text.P0.Y)) + origin;
        // The origin is whole pixels, so the sum stays whole: x = 10.6 in a viewport at 50 is
        // drawn at 61.
        atlas.Draw(text.Text, position, text.FontSize, color);
    }
}
