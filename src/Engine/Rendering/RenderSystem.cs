using System.Numerics;
using Engine.Diagnostics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Builds the frame's <see cref="DrawList"/> at the render stage, also without a window. World renderables are
/// drawn through the main camera in (sorting layer, sorting order, registration) order, then overlays in the same
/// order. Renderables a sprite mask clips are bracketed by mask commands (see <see cref="SpriteMask"/>). Without an
/// enabled camera only overlays are drawn.
/// </summary>
public sealed partial class RenderSystem : IFrameSystem
{
    /// <summary>Runs after other render-stage systems (layout, say) at the default order.</summary>
    public const int RenderOrder = 1000;

    private readonly GameRuntime runtime;
    private readonly RenderContext context;
    private readonly List<Camera> cameras = [];
    private ITextMeasurer textMeasurer = new ApproximateTextMeasurer();
    private Sprite? defaultParticleSprite;

    public RenderSystem(GameRuntime runtime)
    {
        this.runtime = runtime;
        context = new RenderContext(DrawList, textMeasurer);
    }

    public FrameStage Stage => FrameStage.Render;

    public bool RunsWhilePaused => true;

    public int Order => RenderOrder;

    /// <summary>What the last frame drew; rebuilt every frame in the same storage.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>The background of the frame: the main camera's background colour, black without a camera.</summary>
    public Color ClearColor => DrawList.ClearColor;

    /// <summary>Text metrics renderables lay text out with; the window host installs its font's.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => textMeasurer;
        set => textMeasurer = value ?? new ApproximateTextMeasurer();
    }

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var camera in cameras)
            {
                if (!camera.IsActiveAndEnabled) continue;
                if (camera.CompareTag(Camera.MainCameraTag)) return camera;
                first ??= camera;
            }
            return first;
        }
    }

    /// <summary>A soft round white dot, painted the first time it is asked for.</summary>
    public Sprite DefaultParticleSprite => defaultParticleSprite ??= SoftDotSprite.Create();

    public void Run(GameRuntime runtime) => Build();

    /// <summary>Rebuilds <see cref="DrawList"/> from what is registered now.</summary>
    public void Build()
    {
        DrawList.Clear();
        PrepareEntries();
        var screen = new Vector2(runtime.Screen.Width, runtime.Screen.Height);
        var camera = MainCamera;
        context.ScreenSize = screen;
        context.Text = textMeasurer;
        context.WorldToScreen = camera?.WorldToScreenMatrix(screen) ?? Matrix3x2.Identity;
        DrawList.ClearColor = camera?.BackgroundColor ?? Color.Black;

        SpriteMask? openMask = null;
        var count = entryCount;
        for (var i = 0; i < count; i++)
        {
            var renderable = entries[i].Renderable;
            if (renderable is null || (camera is null && !entries[i].IsOverlay)) continue;
            try
            {
                if (!TryFindMask(renderable, out var mask)) continue;
                if (!ReferenceEquals(mask, openMask))
                {
                    if (openMask is not null) DrawList.EndMask();
                    openMask = mask;
                    if (mask is not null) OpenMask(mask);
                }
                renderable.Render(context);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Rendering {renderable}");
            }
        }
        if (openMask is not null) DrawList.EndMask();
    }

    internal void AddCamera(Camera camera)
    {
        if (!cameras.Contains(camera)) cameras.Add(camera);
    }

    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    /// <summary>The mask that clips <paramref name="renderable"/> (null when none does); false when it is hidden for want of one.</summary>
    private static bool TryFindMask(IRenderable renderable, out SpriteMask? mask)
    {
        mask = null;
        if (renderable is not IMaskable { MaskInteraction: SpriteMaskInteraction.VisibleInsideMask } maskable) return true;
        mask = SpriteMask.FindFor(maskable.Transform);
        return mask is not null;
    }

    private void OpenMask(SpriteMask mask)
    {
        DrawList.BeginMask();
        mask.RenderShape(context);
        DrawList.BeginMaskedContent();
    }
}
