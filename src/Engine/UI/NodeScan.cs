using System.Numerics;

namespace Engine.UI;

/// <summary>What the components of one interface object mean to drawing and hit testing, read in one pass.</summary>
internal struct NodeScan
{
    /// <summary>A nested canvas that draws on its own: its parent canvas leaves its subtree alone.</summary>
    public bool SeparateCanvas;

    public float Alpha;

    /// <summary>False under a canvas group that lets the pointer through.</summary>
    public bool BlocksRaycasts;

    /// <summary>A mask or rect mask clips the children to this rectangle.</summary>
    public bool Clips;

    public Graphic? MaskGraphic;

    /// <summary>The mask's own graphic is not drawn (it still takes hits).</summary>
    public bool HideGraphic;

    /// <summary>A control's press feedback, applied around the pivot without touching the transform.</summary>
    public float FeedbackScale;

    public static NodeScan Of(GameObject go, bool isCanvasRoot, float alpha, bool blocksRaycasts = true)
    {
        var scan = new NodeScan { Alpha = alpha, BlocksRaycasts = blocksRaycasts, FeedbackScale = 1f };
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: true, OverrideSorting: true } when !isCanvasRoot:
                    scan.SeparateCanvas = true;
                    return scan;
                case CanvasGroup { Enabled: true } group:
                    scan.Alpha = group.IgnoreParentGroups ? group.Alpha : scan.Alpha * group.Alpha;
                    scan.BlocksRaycasts = group.IgnoreParentGroups ? group.BlocksRaycasts : scan.BlocksRaycasts && group.BlocksRaycasts;
                    break;
                case Mask { Enabled: true } mask:
                    scan.Clips = true;
                    scan.MaskGraphic = mask.Graphic;
                    scan.HideGraphic = !mask.ShowMaskGraphic;
                    break;
                case RectMask2D { Enabled: true }:
                    scan.Clips = true;
                    break;
                case Selectable { Enabled: true } selectable:
                    scan.FeedbackScale = selectable.FeedbackScale;
                    break;
            }
        }
        return scan;
    }

    public readonly Matrix3x2 FeedbackMatrix(RectTransform? rt) =>
        FeedbackScale == 1f || rt is null ? Matrix3x2.Identity : Matrix3x2.CreateScale(FeedbackScale);
}
