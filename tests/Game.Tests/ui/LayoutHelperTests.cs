/*
 * Covers the layout and image helpers: canvas scaling, the room kept for a banner, mapping world
 * points to the canvas, loading textures, and the recorded screen ratios. Each test sets the
 * screen size first, since the expected numbers follow from it. `Board` builds the canvas, spacers
 * and resizer that the banner tests share.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.ads;
using Game.Tests.Support;
using Ruvirev;

namespace Game.Tests.ui;

public class LayoutHelperTests
{
    /// <summary>
    /// The ratios are taken against 1080 by 1920. For 1080 by 2340 they are 1 and 1.219, and an
    /// even blend gives their geometric mean, 1.104; a plain average would give 1.109, which three
    /// decimals tell apart. A match of 0 uses the width alone: 540 / 1080 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0.5f, 1.104f)]
    [InlineData(1080, 1920, 0.5f, 1f)]
    [InlineData(540, 960, 0f, 0.5f)]
    public void The_scale_factor_blends_the_width_and_height_ratios(int width, int height, float match, float expected)
    {
        using var test = new GameTestHost();
        test.Runtime.Screen.SetSize(width, height);
        var scaler = new GameObject(test.Runtime, "Canvas").AddComponent<CanvasScaler>();
        scaler.MatchWidthOrHeight = match;

        Assert.Equal(expected, UIExtensions.GetScaleFactor(scaler), 3);
    }

    /// <summary>The room kept for a 150-pixel banner (600 for the medium rectangle) on a canvas scaled by 1.5: 1 is the bottom, any other non-zero position the top.</summary>
    [Theory]
    [InlineData(0, false, 0f, 0f, 0f, 0f)]
    [InlineData(1, false, 0f, 100f, 100f, 0f)]
    [InlineData(2, false, 100f, 0f, 0f, -100f)]
    [InlineData(3, false, 100f, 0f, 0f, -100f)]
    [InlineData(1, true, 0f, 400f, 400f, 0f)]
    public void The_board_makes_room_for_the_banner(int position, bool mrec, float topSpacer, float bottomSpacer, float lowerOffset, float upperOffset)
    {
        using var fixture = new FacadeFixture();
        // 1620 by 2880 is 1.5 times 1080 by 1920, so a 150-pixel banner takes 150 / 1.5 = 100
        // canvas units and the medium rectangle 600 / 1.5 = 400.
        fixture.Test.Runtime.Screen.SetSize(1620, 2880);
        var resize = Board(fixture.Test.Runtime);

        resize.DoResizeBoard(position, mrec);

        Assert.Equal(topSpacer, resize.m_topAd!.SizeDelta.Y);
        Assert.Equal(bottomSpacer, resize.m_bottomAd!.SizeDelta.Y);
        // The board's edge moves inwards by the height of the spacer on the same side: up from the
        // bottom, so positive, or down from the top, so negative.
        Assert.Equal(lowerOffset, resize.m_boardResizer!.OffsetMin.Y);
        Assert.Equal(upperOffset, resize.m_boardResizer.OffsetMax.Y);
    }

    [Fact]
    public void Without_a_banner_the_top_safe_area_is_hidden_when_the_board_starts()
    {
        using var fixture = new FacadeFixture(config => config.BannerPosition = 0);
        var resize = Board(fixture.Test.Runtime);
        // The first frame lets the board start; nothing here calls `DoResizeBoard` directly.
        fixture.Test.Step();

        Assert.False(resize.m_topSafeArea!.ActiveSelf);
        Assert.Equal(0f, resize.m_bottomAd!.SizeDelta.Y);
    }

    [Fact]
    public void A_point_beyond_the_screen_edge_is_held_to_the_canvas_edge()
    {
        using var test = new GameTestHost();
        test.Runtime.Screen.SetSize(1080, 1920);
        var camera = new GameObject(test.Runtime, "Camera").AddComponent<Engine.Rendering.Camera>();
        var canvas = new GameObject(test.Runtime, "Canvas").AddComponent<Canvas>();
        canvas.RectTransform.SizeDelta = new Vector2(1080f, 1920f);

        // Canvas positions are measured from the centre, so the edges lie at half the size: 1080 /
        // 2 = 540 to the right and 1920 / 2 = 960 downwards, which is negative.
        Assert.Equal(new Vector2(540f, 0f), UIExtensions.UIToWorldPosition(canvas, camera, new Vector3(1000f, 0f, 0f)));
        Assert.Equal(new Vector2(0f, -960f), UIExtensions.UIToWorldPosition(canvas, camera, new Vector3(0f, -1000f, 0f)));
    }

    [Fact]
    public void Textures_load_from_png_files_and_a_missing_or_foreign_file_gives_none()
    {
        using var test = new GameTestHost();
        var folder = test.DataFolder;
        var png = Path.Combine(folder, "picture.png");
        var notAnImage = Path.Combine(folder, "notes.png");
        File.WriteAllText(notAnImage, "not an image");
        // The sides differ, so a swap of width and height would show up below.
        TextureUtility.SaveTexture(new Engine.Imaging.Image(3, 2), png);

        Assert.Null(TextureUtility.LoadTexture(Path.Combine(folder, "missing.png")));
        Assert.Null(TextureUtility.LoadTexture(notAnImage));
        Assert.Null(TextureUtility.LoadNewSprite(notAnImage));
        var sprite = TextureUtility.LoadNewSprite(png, 50f)!;
        Assert.Equal((3, 2), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal(Vector2.Zero, sprite.Pivot);
        Assert.Equal(50f, sprite.PixelsPerUnit);
        // Tight is what a caller gets without naming a mesh type; the third argument overrides it.
        Assert.Equal(SpriteMeshType.Tight, sprite.MeshType);
        Assert.Equal(SpriteMeshType.FullRect, TextureUtility.LoadNewSprite(png, 50f, SpriteMeshType.FullRect)!.MeshType);
    }

    [Fact]
    public void The_camera_manager_records_the_ratios_as_whole_numbers()
    {
        using var test = new GameTestHost();
        test.Runtime.Screen.SetSize(1080, 2340);
        new GameObject(test.Runtime, "Camera").AddComponent<UICameraManager>();

        Assert.Equal(1920f / 1080f, UICameraManager.TargetRatio);
        // 2340 / 1080 is about 2.17 and is recorded as 2, while the target ratio keeps its
        // fraction, about 1.78.
        Assert.Equal(2f, UICameraManager.CurrentRatio);
    }

    private static UIBannerAutoResize Board(GameRuntime runtime)
    {
        var canvas = new GameObject(runtime, "Canvas").AddComponent<Canvas>();
        canvas.GameObject.AddComponent<CanvasScaler>();
        RectTransform Child(string name)
        {
            var rt = new GameObject(runtime, name, canvas.Transform).AddComponent<RectTransform>();
            // Starting from zero size means that any height read later was set by the resizer.
            rt.SizeDelta = Vector2.Zero;
            return rt;
        }
        var holder = new GameObject(runtime, "Resize");
        // The holder is inactive while the fields are filled, so the resizer does not start before
        // it has its canvas, spacers and safe area.
        holder.SetActive(false);
        var resize = holder.AddComponent<UIBannerAutoResize>();
        resize.m_mainCanvas = canvas;
        resize.m_boardResizer = Child("Board");
        resize.m_topAd = Child("TopAd");
        resize.m_bottomAd = Child("BottomAd");
        resize.m_topSafeArea = new GameObject(runtime, "TopSafeArea");
        holder.SetActive(true);
        return resize;
    }
}
