/*
 * Registers factories for the pop board's cell, its tile and one block per type, each under its
 * own resource path. Nothing is built during Register; each factory runs its Build method when the
 * resource system calls it. A block is one object carrying a renderer, a tap collider and a PSItem
 * that holds references to its sprites and to a burst child, which BuildBurst creates inactive.
 */
using Engine.Physics;
using Engine.Rendering;
using Ruvirev.Art;
using Ruvirev.MiniGame.Zavavor;

namespace Ruvirev.Templates;

/// <summary>The pop board's cell, its tile and the five blocks, each with its collider for taps and its burst.</summary>
public static class PopBlockTemplates
{
    /// <summary>
    /// The three orders rise from tile to block to burst, so a block covers its tile and the sparks
    /// show over the blocks.
    /// </summary>
    public const int TILE_SORTING_ORDER = 1;
    public const int BLOCK_SORTING_ORDER = 2;
    public const int BURST_SORTING_ORDER = 3;
    /// <summary>
    /// Used as both sides of the block's square collider, so the tap area follows NODE_SIZE; a
    /// NODE_SIZE of 100 would give a side of 1.
    /// </summary>
    private const float CELL = PSBoard.NODE_SIZE * 0.01f;

    public static void Register(GameRuntime runtime)
    {
        runtime.Resources.RegisterObject(PSBoard.NODE_PATH, () => BuildNode(runtime));
        runtime.Resources.RegisterObject(PSNode.TILE_PATH, () => BuildTile(runtime));
        // Types count from 1 up to and including TYPE_COUNT, and the number is appended to the
        // path prefix, so the first block's path ends in 1.
        for (var type = 1; type <= PopGrid.TYPE_COUNT; type++)
        {
            // A for loop shares one variable between its lambdas. Without this copy, each factory
            // run after the loop would see TYPE_COUNT + 1 instead of its own type.
            var blockType = type;
            runtime.Resources.RegisterObject(PSNode.BLOCK_PATH_PREFIX + blockType, () => BuildBlock(runtime, blockType));
        }
    }

    private static GameObject BuildNode(GameRuntime runtime)
    {
        var node = runtime.CreateTemplate("PSNode");
        node.AddComponent<PSNode>();
        return node;
    }

    private static GameObject BuildTile(GameRuntime runtime)
    {
        var tile = runtime.CreateTemplate("Tile");
        var renderer = tile.AddComponent<SpriteRenderer>();
        renderer.Sprite = PopBlockArt.Tile;
        renderer.SortingOrder = TILE_SORTING_ORDER;
        return tile;
    }

    private static GameObject BuildBlock(GameRuntime runtime, int type)
    {
        var block = runtime.CreateTemplate("PSItem");
        var renderer = block.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = BLOCK_SORTING_ORDER;
        block.AddComponent<BoxCollider2D>().Size = new Vector2(CELL, CELL);
        var item = block.AddComponent<PSItem>();
        item.m_renderer = renderer;
        item.m_Type = type;
        item.s_normal = PopBlockArt.Normal(type);
        item.s_active = PopBlockArt.Active(type);
        renderer.Sprite = item.s_normal;
        item.explosion = BuildBurst(block, PopBlockArt.ColorOf(type).ToColor());
        return block;
    }

    /// <summary>A puff of sparks in the block's colour, flying out and falling as they fade.</summary>
    private static GameObject BuildBurst(GameObject block, Color color)
    {
        var burst = block.Runtime.CreateTemplate("Explosion");
        burst.Transform.SetParent(block.Transform, worldPositionStays: false);
        var sparks = burst.AddComponent<ParticleSystem>();
        sparks.Looping = false;
        sparks.Duration = 0.5f;
        // No steady emission: the 18 sparks come from the single burst at time 0. None outlives
        // 0.5 seconds, which matches Duration, so the effect ends with it.
        sparks.EmissionRate = 0f;
        sparks.Bursts.Add(new ParticleBurst(0f, 18));
        sparks.StartLifetime = new FloatRange(0.3f, 0.5f);
        sparks.StartSpeed = new FloatRange(3.5f, 7.5f);
        sparks.StartSize = new FloatRange(0.3f, 0.6f);
        sparks.StartColor = new ColorRange(color, Color.White);
        sparks.ShapeAngle = 180f;
        sparks.ShapeRadius = 0.3f;
        sparks.GravityModifier = 0.6f;
        sparks.ColorOverLifetimeEnd = Color.White.WithAlpha(0f);
        sparks.SizeOverLifetimeEnd = 0.3f;
        sparks.SortingOrder = BURST_SORTING_ORDER;
        burst.SetActive(false);
        return burst;
    }
}
