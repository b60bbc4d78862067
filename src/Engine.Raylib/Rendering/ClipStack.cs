using Engine.Diagnostics;
using Engine.Mathematics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>
/// Nested clip rectangles as the GL scissor. Each pushed rectangle is intersected with the one in force, and the
/// bottom of the stack is the game's viewport, so nothing spills onto the letterbox bars.
/// </summary>
internal sealed class ClipStack
{
    private readonly List<Rect> stack = [];
    private PortraitViewport viewport;
    private int framebufferHeight;
    private bool reportedUnbalanced;

    public Rect Current => stack[^1];

    /// <summary>Starts a frame clipped to the viewport.</summary>
    public void Begin(PortraitViewport viewport, int framebufferHeight)
    {
        this.viewport = viewport;
        this.framebufferHeight = framebufferHeight;
        stack.Clear();
        stack.Add(new Rect(0, 0, viewport.Width, viewport.Height));
        Rlgl.EnableScissorTest();
        Apply();
    }

    public void Push(Rect screen)
    {
        Rlgl.DrawRenderBatchActive();
        stack.Add(IsFinite(screen) ? Rect.Intersect(Current, screen) : new Rect(0, 0, 0, 0));
        Apply();
    }

    public void Pop()
    {
        if (stack.Count <= 1)
        {
            if (!reportedUnbalanced) Log.Warning("ClipStack: a PopClip without its PushClip was ignored");
            reportedUnbalanced = true;
            return;
        }
        Rlgl.DrawRenderBatchActive();
        stack.RemoveAt(stack.Count - 1);
        Apply();
    }

    /// <summary>Drops what the frame left pushed and turns the scissor off.</summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        stack.Clear();
        Rlgl.DisableScissorTest();
    }

    /// <summary>Turns the scissor off for a clear of the whole buffer; <see cref="Resume"/> turns it back on.</summary>
    public void Suspend() => Rlgl.DisableScissorTest();

    public void Resume()
    {
        Rlgl.EnableScissorTest();
        Apply();
    }

    private void Apply()
    {
        var clip = Current;
        var left = viewport.X + (int)MathF.Round(clip.XMin);
        var top = viewport.Y + (int)MathF.Round(clip.YMin);
        var width = Math.Max(0, viewport.X + (int)MathF.Round(clip.XMax) - left);
        var height = Math.Max(0, viewport.Y + (int)MathF.Round(clip.YMax) - top);
        // GL counts scissor rows from the bottom of the framebuffer.
        Rlgl.Scissor(left, framebufferHeight - (top + height), width, height);
    }

    private static bool IsFinite(Rect r) => float.IsFinite(r.X) && float.IsFinite(r.Y) && float.IsFinite(r.Width) && float.IsFinite(r.Height);
}
