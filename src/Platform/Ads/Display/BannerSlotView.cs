using System.Numerics;
using Engine;
using Engine.UI;
using static Platform.Ads.Display.AdNodes;

namespace Platform.Ads.Display;

/// <summary>
/// One banner-like test ad: a labelled strip across the screen or a labelled box, at the size and place its SDK
/// gives in screen pixels; a collapsible banner shown expanded adds a larger panel above its strip with a collapse
/// button. A tap reports a click to the SDK and opens nothing.
/// </summary>
internal sealed class BannerSlotView
{
    /// <summary>How much higher than its strip an expanded collapsible banner reaches, in density-independent units.</summary>
    public const float ExpandedHeightDp = 250f;

    /// <summary>The share of the board's shadow room that spills outside the view's rectangle.</summary>
    private const float FrameSpill = 0.4f;

    /// <summary>Words and buttons keep this far inside a card, as on the full-screen test ad, in canvas units.</summary>
    private const float ContentMargin = 60f;

    private static readonly Vector2 CollapseSize = new(360f, 110f);

    private readonly BannerSlot slot;
    private readonly GameObject root;
    private readonly GameObject expanded;
    private readonly Text label;
    private readonly GameObject boxLabels;

    public BannerSlotView(GameObject parent, BannerSlot slot, TestAdLook look)
    {
        this.slot = slot;
        root = Node(parent, slot.FormatLabel);
        Box(root, look.Board, look.BoardMargin * FrameSpill, look.BoardColor, "Frame");
        var tap = root.AddComponent<Button>();
        tap.PressedScale = 1f;
        tap.OnClick.AddListener(slot.Click);
        label = Label(root, "Label", "", 40f, look.TextDark);
        label.WordWrap = false;
        boxLabels = Node(root, "BoxLabels");
        Stretch(boxLabels);
        Band(boxLabels, "Title", FullScreenAdView.TestAdTitle, 110f, look.Accent, 0.6f, 0.88f, 30f);
        Band(boxLabels, "Format", slot.FormatLabel, 80f, look.TextDark, 0.4f, 0.6f, 30f);
        Band(boxLabels, "NoRealAd", FullScreenAdView.NoRealAd, 48f, look.TextDark, 0.14f, 0.36f, 30f);

        expanded = Node(root, "Expanded");
        var panel = Rect(expanded);
        panel.AnchorMin = new Vector2(0f, 1f);
        panel.AnchorMax = new Vector2(1f, 1f);
        panel.Pivot = new Vector2(0.5f, 0f);
        Box(expanded, look.Board, look.BoardMargin * FrameSpill, look.BoardColor, "Frame");
        // The painted board's card lies inside its rectangle (the rest is shadow room); the words and the button keep
        // the full-screen ad's margin inside the card.
        var card = look.Board is null ? 0f : look.BoardMargin * (1f - FrameSpill);
        var inset = card + ContentMargin;
        Band(expanded, "Title", FullScreenAdView.TestAdTitle, 80f, look.Accent, 0.7f, 0.9f, inset);
        Band(expanded, "Format", "COLLAPSIBLE BANNER", 56f, look.TextDark, 0.54f, 0.68f, inset);
        Band(expanded, "NoRealAd", FullScreenAdView.NoRealAd, 48f, look.TextDark, 0.38f, 0.52f, inset);
        var collapse = Node(expanded, "Collapse");
        Place(collapse, new Vector2(0.5f, 0f), CollapseSize, new Vector2(0f, inset + CollapseSize.Y / 2f));
        var face = Box(collapse, look.Button, look.ButtonMargin, look.ButtonColor, "Face");
        var button = collapse.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(slot.Collapse);
        Label(collapse, "Caption", "Collapse", 48f, look.TextLight);
        expanded.SetActive(false);
        root.SetActive(false);
    }

    public BannerSlot Slot => slot;

    /// <summary>Places and labels the view for the screen as it is now; <paramref name="scale"/> is canvas units to pixels, <paramref name="density"/> pixels per dp.</summary>
    public void Sync(float scale, float density)
    {
        var shown = slot.IsShown;
        if (root.ActiveSelf != shown) root.SetActive(shown);
        if (!shown) return;
        var rt = Rect(root);
        var size = slot.SizeDp * density / scale;
        if (slot.Kind == BannerSlotKind.MRec)
        {
            rt.AnchorMin = rt.AnchorMax = new Vector2(0f, 1f);
            rt.Pivot = new Vector2(0f, 1f);
            rt.SizeDelta = size;
            rt.AnchoredPosition = new Vector2(slot.PositionDp.X, -slot.PositionDp.Y) * density / scale;
        }
        else
        {
            var edge = slot.AtTop ? 1f : 0f;
            rt.AnchorMin = new Vector2(0f, edge);
            rt.AnchorMax = new Vector2(1f, edge);
            rt.Pivot = new Vector2(0.5f, edge);
            rt.SizeDelta = new Vector2(0f, size.Y);
            rt.AnchoredPosition = Vector2.Zero;
            label.Value = $"{FullScreenAdView.TestAdTitle} · {slot.FormatLabel} · {FullScreenAdView.NoRealAd}";
        }
        var isBox = slot.Kind == BannerSlotKind.MRec;
        if (boxLabels.ActiveSelf != isBox) boxLabels.SetActive(isBox);
        if (label.GameObject.ActiveSelf == isBox) label.GameObject.SetActive(!isBox);
        label.FontSize = label.MaxSize = MathF.Max(20f, size.Y * 0.3f);
        // The strip's ends are round: the words stay clear of them by the same margin as inside a card.
        var ends = size.Y / 2f + ContentMargin / 2f;
        Rect(label.GameObject).OffsetMin = new Vector2(ends, 0f);
        Rect(label.GameObject).OffsetMax = new Vector2(-ends, 0f);
        label.MinSize = MathF.Round(label.MaxSize * 0.4f);
        var open = slot.Kind == BannerSlotKind.CollapsibleBanner && slot.IsExpanded;
        if (expanded.ActiveSelf != open) expanded.SetActive(open);
        if (open) Rect(expanded).SizeDelta = new Vector2(0f, ExpandedHeightDp * density / scale);
    }

    public void Destroy() => MonoBehaviour.Destroy(root);
}
