using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Input;

/// <summary>
/// What the desktop tilt simulation shows of itself: a phone outline turned to <see cref="TiltSimulator.Angle"/>,
/// drawn on a layer of its own above the game's canvases over the last active <see cref="TiltIndicatorSlot"/>.
/// Screens that follow the tilt place a slot; elsewhere, and on a device with a real accelerometer, nothing shows.
/// </summary>
public sealed class TiltIndicator : IFrameSystem
{
    /// <summary>Above every canvas of the game, below the test ads, which cover the whole screen when they must.</summary>
    public const int SortingOrder = 31000;

    private readonly GameRuntime runtime;
    private readonly List<TiltIndicatorSlot> slots = [];
    private Sprite? sprite;
    private RectTransform? outline;

    internal TiltIndicator(GameRuntime runtime)
    {
        this.runtime = runtime;
    }

    // After the game has moved its interface this frame, before the canvases lay out and draw.
    public FrameStage Stage => FrameStage.AfterLateUpdate;

    public bool RunsWhilePaused => true;

    public bool IsShown => outline is { IsAlive: true } shown && shown.GameObject.ActiveSelf;

    /// <summary>The outline's turn in degrees, clockwise as the player sees the screen, like <see cref="TiltSimulator.Angle"/>.</summary>
    public float Angle => outline is { IsAlive: true } shown ? -shown.LocalRotation : 0f;

    /// <summary>The outline's rectangle on its layer, once it has been shown.</summary>
    public RectTransform? Outline => outline;

    internal void Add(TiltIndicatorSlot slot)
    {
        slots.Remove(slot);
        slots.Add(slot);
    }

    internal void Remove(TiltIndicatorSlot slot) => slots.Remove(slot);

    public void Run(GameRuntime runtime)
    {
        var slot = slots.Count > 0 && runtime.Input.TiltSimulated ? slots[^1] : null;
        if (slot?.Transform is not RectTransform place)
        {
            if (IsShown) outline!.GameObject.SetActive(false);
            return;
        }
        var shown = EnsureOutline();
        if (!shown.GameObject.ActiveSelf) shown.GameObject.SetActive(true);
        Cover(shown, place);
        shown.LocalRotation = -runtime.Input.Tilt.Angle;
    }

    /// <summary>Puts the outline over the slot's rectangle as the screen shows it.</summary>
    private static void Cover(RectTransform shown, RectTransform place)
    {
        var rect = place.Rect;
        var center = RectTransformUtility.LocalPointToScreenPoint(place, rect.Center);
        var top = RectTransformUtility.LocalPointToScreenPoint(place, rect.Center + new Vector2(0f, rect.Height / 2f));
        var side = RectTransformUtility.LocalPointToScreenPoint(place, rect.Center + new Vector2(rect.Width / 2f, 0f));
        var layer = (RectTransform)shown.Parent!;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(layer, center, out var local)) return;
        var scale = layer.GameObject.GetComponent<Canvas>()!.ScaleFactor;
        shown.AnchoredPosition = local - layer.Rect.Center;
        shown.SizeDelta = new Vector2(Vector2.Distance(center, side), Vector2.Distance(center, top)) * 2f / scale;
    }

    private RectTransform EnsureOutline()
    {
        if (outline is { IsAlive: true }) return outline;
        var layer = new GameObject(runtime, "TiltIndicator");
        runtime.DontDestroyOnLoad(layer);
        Canvas.AddOverlay(layer, SortingOrder);
        var phone = new GameObject(runtime, "PhoneOutline", layer.Transform);
        outline = phone.AddComponent<RectTransform>();
        outline.AnchorMin = outline.AnchorMax = outline.Pivot = new Vector2(0.5f, 0.5f);
        var image = phone.AddComponent<Image>();
        image.Sprite = sprite ??= PhoneOutlineSprite.Create();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return outline;
    }
}
