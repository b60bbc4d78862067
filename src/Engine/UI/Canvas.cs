using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of an interface: it sizes its rect transform to the screen (divided by the scale factor of its
/// <see cref="CanvasScaler"/>) and draws its subtree in hierarchy order. A canvas under another one draws as part
/// of it, unless it overrides sorting; then it draws on its own at its own sorting order. Give the canvas object
/// a <see cref="RectTransform"/>; the canvas adds one when it wakes without.
/// </summary>
public sealed partial class Canvas : Behaviour, IRenderable
{
    private CanvasRenderMode renderMode = CanvasRenderMode.ScreenSpaceOverlay;
    private Camera? worldCamera;

    /// <summary>Makes <paramref name="go"/> a screen overlay canvas at <paramref name="sortingOrder"/>, scaled with the screen from the reference resolution.</summary>
    public static Canvas AddOverlay(GameObject go, int sortingOrder)
    {
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = CanvasScaler.DefaultReferenceResolution;
        return canvas;
    }

    public CanvasRenderMode RenderMode
    {
        get => renderMode;
        set
        {
            renderMode = value;
            UpdateRootRect();
        }
    }

    /// <summary>The camera of a <see cref="CanvasRenderMode.ScreenSpaceCamera"/> canvas; without one it draws as an overlay.</summary>
    public Camera? WorldCamera
    {
        get => worldCamera;
        set
        {
            worldCamera = value;
            UpdateRootRect();
        }
    }

    /// <summary>Distance in front of the camera, in world units, of a camera canvas.</summary>
    public float PlaneDistance { get; set; } = 100f;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>A nested canvas with this set draws separately, at its own sorting layer and order.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Screen pixels per canvas unit, from the root canvas's scaler (1 without one).</summary>
    public float ScaleFactor => IsRootCanvas ? ComputeScaleFactor() : RootCanvas.ScaleFactor;

    public RectTransform RectTransform => RectTransform.Ensure(GameObject);

    /// <summary>No enabled canvas above this one.</summary>
    public bool IsRootCanvas => ParentCanvas() is null;

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var parent = ParentCanvas(); parent is not null; parent = parent.ParentCanvas()) root = parent;
            return root;
        }
    }

    /// <summary>Drawn and hit-tested on its own: a root canvas, or a nested one that overrides sorting.</summary>
    public bool DrawsSeparately => OverrideSorting || IsRootCanvas;

    int IRenderable.SortingLayer => DrawsSeparately ? SortingLayer : RootCanvas.SortingLayer;

    int IRenderable.SortingOrder => DrawsSeparately ? SortingOrder : RootCanvas.SortingOrder;

    public bool IsOverlay => RootCanvas.IsOverlayRoot;

    private bool IsOverlayRoot => renderMode == CanvasRenderMode.ScreenSpaceOverlay || WorldCamera is null;

    /// <summary>The order canvases were enabled in; later ones draw over earlier ones of the same sorting.</summary>
    internal long Sequence { get; set; }

    /// <summary>Maps this canvas's world space to screen pixels on a screen of <paramref name="screenSize"/>.</summary>
    public Matrix3x2 WorldToScreen(Vector2 screenSize)
    {
        var root = RootCanvas;
        if (!root.IsOverlayRoot) return root.WorldCamera!.WorldToScreenMatrix(screenSize);
        return Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(screenSize.X / 2f, screenSize.Y / 2f);
    }

    public Matrix3x2 ScreenToWorld(Vector2 screenSize) =>
        Matrix3x2.Invert(WorldToScreen(screenSize), out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>Maps a transform's local space (under this canvas) to screen pixels.</summary>
    public Matrix3x2 LocalToScreen(Transform transform) => transform.LocalToWorld * WorldToScreen(ScreenSize);

    internal Vector2 ScreenSize => new(Runtime.Screen.Width, Runtime.Screen.Height);

    internal override void InvokeAwake() => RectTransform.Ensure(GameObject);

    internal override void InvokeOnEnable()
    {
        UpdateRootRect();
        Runtime.Rendering.Register(this);
        Runtime.Ui.AddCanvas(this);
    }

    internal override void InvokeOnDisable()
    {
        Runtime.Rendering.Unregister(this);
        Runtime.Ui.RemoveCanvas(this);
    }

    private Canvas? ParentCanvas()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            var canvas = t.GameObject.GetComponent<Canvas>();
            if (canvas is not null && canvas.Enabled) return canvas;
        }
        return null;
    }

    private float ComputeScaleFactor()
    {
        var scaler = GetComponent<CanvasScaler>();
        if (scaler is null || !scaler.Enabled) return 1f;
        var scale = scaler.ComputeScaleFactor(ScreenSize);
        return scale > 0f && float.IsFinite(scale) ? scale : 1f;
    }

    /// <summary>A root canvas covers the screen: its size is the screen's over the scale factor, its scale that factor.</summary>
    internal void UpdateRootRect()
    {
        if (!IsAttached || !IsRootCanvas || Transform is not RectTransform rt) return;
        var screen = ScreenSize;
        var scale = ComputeScaleFactor();
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = screen / scale;
        if (IsOverlayRoot)
        {
            SetPose(rt, Vector3.Zero, 0f, new Vector3(scale, scale, 1f));
            return;
        }
        var camera = WorldCamera!;
        var center = camera.Transform.Position;
        var unitsPerCanvasUnit = scale * 2f * camera.OrthographicSize / screen.Y;
        SetPose(rt, new Vector3(center.X, center.Y, center.Z + PlaneDistance), camera.Transform.Rotation,
            new Vector3(unitsPerCanvasUnit, unitsPerCanvasUnit, 1f));
    }

    private static void SetPose(RectTransform rt, Vector3 position, float rotation, Vector3 scale)
    {
        if (rt.Position != position) rt.Position = position;
        if (rt.Rotation != rotation) rt.Rotation = rotation;
        if (rt.LocalScale != scale) rt.LocalScale = scale;
    }
}
