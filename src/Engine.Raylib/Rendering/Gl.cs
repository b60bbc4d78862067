using System.Runtime.InteropServices;
using Engine.Diagnostics;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The few OpenGL calls raylib does not wrap (the stencil buffer), taken from the system's GL library. They act on
/// the context raylib made current on the main thread, the only thread that draws.
/// </summary>
internal static partial class Gl
{
    private const string Library = "libGL.so.1";

    public const uint StencilTest = 0x0B90;
    public const uint StencilBits = 0x0D57;
    public const uint StencilBufferBit = 0x00000400;
    public const uint ScissorTest = 0x0C11;

    public const uint Never = 0x0200;
    public const uint Equal = 0x0202;
    public const uint Always = 0x0207;

    public const uint Keep = 0x1E00;
    public const uint Increment = 0x1E02;
    public const uint Decrement = 0x1E03;

    [LibraryImport(Library, EntryPoint = "glEnable")]
    public static partial void Enable(uint capability);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    public static partial void Disable(uint capability);

    [LibraryImport(Library, EntryPoint = "glStencilFunc")]
    public static partial void StencilFunc(uint function, int reference, uint mask);

    [LibraryImport(Library, EntryPoint = "glStencilOp")]
    public static partial void StencilOp(uint stencilFail, uint depthFail, uint pass);

    [LibraryImport(Library, EntryPoint = "glStencilMask")]
    public static partial void StencilMask(uint mask);

    [LibraryImport(Library, EntryPoint = "glClearStencil")]
    public static partial void ClearStencil(int value);

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(uint mask);

    [LibraryImport(Library, EntryPoint = "glColorMask")]
    public static partial void ColorMask(byte red, byte green, byte blue, byte alpha);

    [LibraryImport(Library, EntryPoint = "glGetIntegerv")]
    public static partial void GetIntegerv(uint name, out int value);

    [LibraryImport(Library, EntryPoint = "glGetError")]
    public static partial uint GetError();

    /// <summary>Bits of stencil in the window's framebuffer; 0 when there are none or the library cannot be reached.</summary>
    public static int QueryStencilBits()
    {
        try
        {
            // Drop errors left by earlier calls, so the one read below belongs to this query.
            for (var i = 0; i < 16 && GetError() != 0; i++)
            {
            }
            GetIntegerv(StencilBits, out var bits);
            return GetError() == 0 ? bits : 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Gl: {Library} cannot be used ({e.Message})");
            return 0;
        }
    }
}
