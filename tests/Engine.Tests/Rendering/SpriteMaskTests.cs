/*
 * Checks how masked sprites are bracketed in the draw list and when they are hidden. GlassScene
 * sets up a masking glass with liquid and foam below it and an unrelated table; the tests then
 * change sorting or the mask, and Read turns the built commands into short names for comparison.
 * Quads are recognised by tint alone, so the colours must stay distinct.
 */
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SpriteMaskTests
{
    private static readonly Color Glass = new(0.9f, 0.9f, 1f, 0.4f);
    private static readonly Color Liquid = new(1f, 0.4f, 0.1f);
    private static readonly Color Foam = new(1f, 1f, 0.9f);
    private static readonly Color Table = new(0.5f, 0.3f, 0.1f);
    private static readonly Color Stray = new(0f, 1f, 0f);

    /// <summary>Kinds of the commands, quads named by their tint; the mask's own quad is untinted ("shape").</summary>
    private static string[] Read(List<DrawCommand> commands)
    {
        // Stray is not a key here, so a stray quad that does get drawn makes the lookup throw and
        // the test fail.
        var named = new Dictionary<Color, string> { [Glass] = "glass", [Liquid] = "liquid", [Foam] = "foam", [Table] = "table", [Color.White] = "shape" };
        return [.. commands.Select(c => c.Kind == DrawCommandKind.Quad ? named[c.Color] : c.Kind.ToString())];
    }

    /// <summary>
    /// Foam hangs under liquid, not directly under glass, so the mask has to reach deeper
    /// descendants. Sorted by order the scene reads table 0, liquid 1, foam 2, glass 5.
    /// </summary>
    private static (SpriteRenderer Liquid, SpriteRenderer Foam, SpriteRenderer Table) GlassScene(RenderScene scene)
    {
        var glass = scene.AddSprite("glass", Glass, order: 5);
        // The mask shares the glass's object, but the glass keeps its default interaction and is
        // drawn outside the bracket.
        glass.GameObject.AddComponent<SpriteMask>().Sprite = RenderScene.MakeSprite(80, 100);
        var liquid = scene.AddSprite("liquid", Liquid, order: 1, parent: glass.Transform);
        var foam = scene.AddSprite("foam", Foam, order: 2, parent: liquid.Transform);
        liquid.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        foam.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var table = scene.AddSprite("table", Table, order: 0);
        return (liquid, foam, table);
    }

    [Fact]
    public void Brackets_only_the_masked_descendants_of_the_mask()
    {
        using var scene = new RenderScene();
        GlassScene(scene);

        Assert.Equal(
            ["table", "BeginMask", "shape", "BeginMaskedContent", "liquid", "foam", "EndMask", "glass"],
            Read(scene.Frame()));
    }

    [Fact]
    public void An_unmasked_renderer_sorted_in_between_splits_the_bracket()
    {
        using var scene = new RenderScene();
        var (_, foam, table) = GlassScene(scene);
        // The sequence becomes liquid 1, table 2, foam 3, glass 5. The table must not be clipped,
        // so the bracket closes before it and the mask shape is drawn again for the foam.
        foam.SortingOrder = 3;
        table.SortingOrder = 2;

        Assert.Equal(
            ["BeginMask", "shape", "BeginMaskedContent", "liquid", "EndMask", "table",
             "BeginMask", "shape", "BeginMaskedContent", "foam", "EndMask", "glass"],
            Read(scene.Frame()));
    }

    [Fact]
    public void Masked_renderers_without_an_enabled_mask_above_them_are_hidden()
    {
        using var scene = new RenderScene();
        var (liquid, _, _) = GlassScene(scene);
        var stray = scene.AddSprite("stray", Stray);
        stray.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        // Only the mask component is disabled, so the glass itself still draws, while liquid and
        // foam lose their only mask. The stray never had one above it.
        liquid.Transform.Parent!.GameObject.GetComponent<SpriteMask>()!.Enabled = false;

        Assert.Equal(["table", "glass"], Read(scene.Frame()));
    }
}
