using Engine.Diagnostics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The shader a mask shape is drawn with into the stencil: raylib's default colouring, but fragments whose alpha is
/// half or less are discarded, so only the solid part of a mask sprite marks the stencil.
/// </summary>
internal static class MaskShader
{
    private const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            if (texel.a <= 0.5) discard;
            finalColor = texel;
        }
        """;

    /// <summary>The compiled shader, or null when compiling failed (masks then use whole quads).</summary>
    public static Shader? Load()
    {
        Shader shader;
        unsafe
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes(FragmentSource + "\0");
            fixed (byte* fragment = bytes) shader = LoadShaderFromMemory(null, (sbyte*)fragment);
        }
        if (shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault()) return shader;
        Log.Warning("MaskShader: the alpha-discard shader did not compile; mask shapes use their whole quads");
        return null;
    }
}
