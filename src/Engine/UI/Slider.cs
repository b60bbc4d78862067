/*
 * Holds a number clamped between two ends and keeps a fill and a handle anchored at it. A press or
 * drag becomes a fraction in SetFromPointer, which NormalizedValue turns into a number for Value.
 * Value, both range setters and SetValueWithoutNotify all end in Set, which stores, redraws and
 * then raises the event.
 */
using System.Numerics;
using Engine.Events;

namespace Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by a fill rectangle that stretches to
/// it and a handle that sits at it; pressing or dragging along the slider sets it.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    private float value;
    private float minValue;
    private float maxValue = 1f;

    public Slider()
    {
        // The base default of 0.95 would shrink the slider while it is held.
        PressedScale = 1f;
    }

    /// <summary>Stretched from the start to the value (its anchors are set).</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Anchored at the value.</summary>
    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public bool WholeNumbers { get; set; }

    public EngineEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => minValue;
        // Runs the current number through Set again: at 2, raising the minimum to 5 under a
        // maximum of 10 moves it to 5 and raises the event.
        set { minValue = value; Set(this.value, notify: true); }
    }

    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Set(this.value, notify: true); }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as 0..1 of the range.</summary>
    public float NormalizedValue
    {
        // Equal ends give 0 instead of dividing by zero. Swapped ends still work: from 10 to 0, a
        // value of 7.5 gives -2.5 / -10 = 0.25.
        get => maxValue == minValue ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) SetFromPointer(eventData.Position);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable()) SetFromPointer(eventData.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    private void Set(float newValue, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the ends are sorted first;
        // NaN and infinity become the lower one.
        var low = MathF.Min(minValue, maxValue);
        var high = MathF.Max(minValue, maxValue);
        var clamped = float.IsFinite(newValue) ? Math.Clamp(newValue, low, high) : low;
        if (WholeNumbers) clamped = MathF.Round(clamped);
        if (clamped == value) return;
        value = clamped;
        // Redrawn before the event, so listeners find the anchors already at the new value.
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(value);
    }

    /// <summary>The value under a screen point, along the rectangle that holds the fill (or the handle).</summary>
    private void SetFromPointer(Vector2 screen)
    {
        // Measured on the parent, because the fill's own rectangle changes with the value.
        var area = FillRect?.Parent as RectTransform ?? HandleRect?.Parent as RectTransform ?? Transform as RectTransform;
        if (area is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(area, screen, out var local)) return;
        var rect = area.Rect;
        var t = Axis == 0 ? (local.X - rect.XMin) / rect.Width : (local.Y - rect.YMin) / rect.Height;
        // A rectangle without width or height divides by zero; the pointer is then ignored.
        if (!float.IsFinite(t)) return;
        NormalizedValue = Reversed ? 1f - t : t;
    }

    private void UpdateVisuals()
    {
        // At 0.3, a left-to-right fill spans anchors 0 to 0.3, a right-to-left one 0.7 to 1.
        var t = NormalizedValue;
        var axis = Axis;
        if (FillRect is { } fill)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (axis == 0) { if (Reversed) min.X = 1f - t; else max.X = t; }
            else { if (Reversed) min.Y = 1f - t; else max.Y = t; }
            fill.AnchorMin = min;
            fill.AnchorMax = max;
        }
        if (HandleRect is { } handle)
        {
            var at = Reversed ? 1f - t : t;
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (axis == 0) min.X = max.X = at;
            else min.Y = max.Y = at;
            handle.AnchorMin = min;
            handle.AnchorMax = max;
        }
    }
}
