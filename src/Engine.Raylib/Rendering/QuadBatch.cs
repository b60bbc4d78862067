using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Rendering;

/// <summary>Puts quads into raylib's batch: four screen corners with texture coordinates and a premultiplied colour.</summary>
internal static class QuadBatch
{
    /// <summary>An axis-aligned texture rectangle (u0, v0)-(u1, v1) on the corners top-left, top-right, bottom-right, bottom-left.</summary>
    public static void Textured(uint texture, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft,
        float u0, float v0, float u1, float v1, Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        // Counter-clockwise on screen, the order raylib's own quads use.
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A quad in one colour (raylib's white texel, so it batches with textured quads).</summary>
    public static void Solid(Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Vector2 bottomLeft, Color color) =>
        Textured(Rlgl.GetTextureIdDefault(), topLeft, topRight, bottomRight, bottomLeft, 0f, 0f, 1f, 1f, color);
}
