using Engine.UI;
using Ruvirev.Art;
using Ruvirev.Core.UI;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// The ad-break screen: the game dimmed, a board between an orange play badge on its top edge and, on its bottom
/// edge, a ring that runs down to the close; the notice in the middle.
/// </summary>
public static class LoadingScreenBreakAdsTemplate
{
    public static readonly Vector2 CARD_SIZE = new(820f, 500f);
    public const float NOTICE_Y = 10f;

    public static UILoadingScreenBreakAds Build(GameObject canvas)
    {
        var (component, card) = LoadingScreenTemplate.AddScreen<UILoadingScreenBreakAds>(canvas, "LoadingScreenBreakAds", CARD_SIZE);

        var badge = Node(card, "Badge");
        Place(badge, TOP, new Vector2(BadgeArt.ICON_SIZE, BadgeArt.ICON_SIZE), new Vector2(0f, 10f));
        AddImage(badge, BadgeArt.AdBreakIcon, Color.White).RaycastTarget = false;

        var notice = Node(card, "Notice");
        Place(notice, CENTER, new Vector2(CARD_SIZE.X - 120f, 140f), new Vector2(0f, NOTICE_Y));
        component.m_txtAdsBreak = AddText(notice, UILoadingScreenBreakAds.DES_AD_BREAK, 72f, UIPalette.TEXT_DARK);

        var group = Node(card, "CountdownClose");
        Place(group, BOTTOM, new Vector2(BadgeArt.RING_SIZE, BadgeArt.RING_SIZE), Vector2.Zero);
        component.m_groupCountdownClose = group;
        var plate = Node(group, "Base");
        Stretch(plate, (BadgeArt.RING_BASE_SIZE - BadgeArt.RING_SIZE) / 2f);
        AddImage(plate, BadgeArt.RingBase, Color.White).RaycastTarget = false;
        (component.m_imgLoadingPercent, component.m_txtCountdownClose) = AddCountdownRing(group, "", 80f);
        group.SetActive(false);
        return component;
    }
}
