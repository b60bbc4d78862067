using System.Numerics;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Mask shapes through the stencil buffer. A mask at nesting level L is written, colour off, by incrementing the
/// stencil where it already holds L - 1 (inside every outer mask) and the mask's alpha is over half; its content is
/// drawn where the stencil equals L; ending the mask brings those pixels back to L - 1. Raylib has no stencil calls,
/// so they come from the GL library (<see cref="Gl"/>). Without stencil bits the content is clipped to the bounding
/// box of the mask shape instead, and a warning says so once.
/// </summary>
internal sealed class StencilMasks : IDisposable
{
    private readonly Stack<bool> levels = new();
    private readonly Shader? shader;
    private ClipStack clips = null!;
    private PortraitViewport viewport;
    private Vector2 boundsMin;
    private Vector2 boundsMax;
    private bool reportedMisuse;

    private StencilMasks(bool stencil, Shader? shader)
    {
        UsesStencil = stencil;
        this.shader = shader;
    }

    /// <summary>True when masks cut exact shapes; false when they fall back to the shape's bounding box.</summary>
    public bool UsesStencil { get; }

    /// <summary>True between BeginMask and BeginMaskedContent: quads now form the mask shape.</summary>
    public bool Defining => levels.TryPeek(out var defining) && defining;

    /// <summary>Checks the framebuffer for stencil bits and loads the mask shader; call with the window open.</summary>
    public static StencilMasks Create()
    {
        var bits = Gl.QueryStencilBits();
        if (bits <= 0)
        {
            Log.Warning("StencilMasks: the window has no stencil buffer; masked content is clipped to the mask's bounding box");
            return new StencilMasks(false, null);
        }
        Log.Info($"StencilMasks: {bits} stencil bits");
        return new StencilMasks(true, MaskShader.Load());
    }

    public void BeginFrame(ClipStack clipStack, PortraitViewport frameViewport)
    {
        clips = clipStack;
        viewport = frameViewport;
        levels.Clear();
        if (!UsesStencil) return;
        ClearStencil();
        Gl.Disable(Gl.StencilTest);
    }

    public void BeginMask()
    {
        if (Defining)
        {
            ReportMisuse("a BeginMask inside a mask shape");
            return;
        }
        levels.Push(true);
        boundsMin = new Vector2(float.MaxValue);
        boundsMax = new Vector2(float.MinValue);
        if (!UsesStencil) return;
        Rlgl.DrawRenderBatchActive();
        Gl.Enable(Gl.StencilTest);
        Gl.StencilMask(0xFF);
        Gl.StencilFunc(Gl.Equal, levels.Count - 1, 0xFF);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Increment);
        Gl.ColorMask(0, 0, 0, 0);
        if (shader is { } s) BeginShaderMode(s);
    }

    /// <summary>Takes a quad of the mask shape; true when the caller should draw it (into the stencil).</summary>
    public bool TakeShapeQuad(in DrawCommand quad)
    {
        if (UsesStencil) return true;
        boundsMin = Vector2.Min(boundsMin, Vector2.Min(Vector2.Min(quad.P0, quad.P1), Vector2.Min(quad.P2, quad.P3)));
        boundsMax = Vector2.Max(boundsMax, Vector2.Max(Vector2.Max(quad.P0, quad.P1), Vector2.Max(quad.P2, quad.P3)));
        return false;
    }

    public void BeginContent()
    {
        if (!Defining)
        {
            ReportMisuse("a BeginMaskedContent without a BeginMask");
            return;
        }
        levels.Pop();
        levels.Push(false);
        if (!UsesStencil)
        {
            clips.Push(boundsMax.X >= boundsMin.X ? Rect.FromMinMax(boundsMin, boundsMax) : new Rect(0, 0, 0, 0));
            return;
        }
        Rlgl.DrawRenderBatchActive();
        if (shader is not null) EndShaderMode();
        Gl.ColorMask(1, 1, 1, 1);
        Gl.StencilMask(0);
        Gl.StencilFunc(Gl.Equal, levels.Count, 0xFF);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
    }

    public void EndMask()
    {
        if (levels.Count == 0)
        {
            ReportMisuse("an EndMask without a BeginMask");
            return;
        }
        if (Defining) BeginContent();
        var level = levels.Count;
        levels.Pop();
        if (!UsesStencil)
        {
            clips.Pop();
            return;
        }
        Rlgl.DrawRenderBatchActive();
        if (level == 1)
        {
            ClearStencil();
            Gl.Disable(Gl.StencilTest);
            return;
        }
        // Step this mask's pixels back to the outer level, colour untouched.
        Gl.ColorMask(0, 0, 0, 0);
        Gl.StencilMask(0xFF);
        Gl.StencilFunc(Gl.Equal, level, 0xFF);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Decrement);
        float left = viewport.X, top = viewport.Y, right = viewport.X + viewport.Width, bottom = viewport.Y + viewport.Height;
        QuadBatch.Solid(new(left, top), new(right, top), new(right, bottom), new(left, bottom), new Raylib_cs.Color(255, 255, 255, 255));
        Rlgl.DrawRenderBatchActive();
        Gl.ColorMask(1, 1, 1, 1);
        Gl.StencilMask(0);
        Gl.StencilFunc(Gl.Equal, level - 1, 0xFF);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Keep);
    }

    /// <summary>Closes what the frame left open, so the next frame starts without a mask.</summary>
    public void EndFrame()
    {
        if (levels.Count > 0) ReportMisuse("a mask left open at the end of the frame");
        while (levels.Count > 0) EndMask();
    }

    public void Dispose()
    {
        if (shader is { } s) UnloadShader(s);
    }

    private void ClearStencil()
    {
        clips.Suspend();
        Gl.StencilMask(0xFF);
        Gl.ClearStencil(0);
        Gl.Clear(Gl.StencilBufferBit);
        Gl.StencilMask(0);
        clips.Resume();
    }

    private void ReportMisuse(string what)
    {
        if (!reportedMisuse) Log.Warning($"StencilMasks: {what} was ignored (the draw list's masks are unbalanced)");
        reportedMisuse = true;
    }
}
