/*
 * Builds the object tree of one achievement row in code and stores its changeable parts in the
 * fields of a UIAchievementRow, which is returned. Texts start empty, to be filled in through that
 * view. AchievementsPopUpTemplate keeps the result in its switched-off holder as a row template.
 * The left side stretches with the row, while the right column has a fixed width.
 */
using Engine.UI;
using Ruvirev.Art;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>
/// One achievement on a white card: title and description on the left over its progress bar, the coin reward at
/// the top right, and below it either the progress ("3/10", "Claimed") or the Claim button.
/// </summary>
public static class AchievementRowTemplate
{
    /// <summary>
    /// The left side fits this height from the top down: title 22 to 84, description 86 to 134, and
    /// the bar centred at 158 (42 up from the bottom).
    /// </summary>
    public const float HEIGHT = 200f;
    public const string CLAIM_LABEL = "Claim";
    private const float PAD = 30f;
    private const float RIGHT_COLUMN = 250f;

    public static UIAchievementRow Build(GameObject parent)
    {
        var row = ListTemplateBuilder.Row(parent, "AchievementRow", HEIGHT);
        var view = row.AddComponent<UIAchievementRow>();
        // Added before the other children so that they draw over it.
        var card = Node(row, "Card");
        Stretch(card);
        AddImage(card, PanelArt.Field.Sprite, Color.White).Type = ImageType.Sliced;

        view.m_txtTitle = Line(row, "Title", 22f, 62f, 46f);
        view.m_txtDescription = Line(row, "Description", 86f, 48f, 34f);

        var size = new Vector2(AchievementArt.BAR_WIDTH, AchievementArt.BAR_HEIGHT);
        var track = Node(row, "Bar");
        // The x is the bar's centre: half its width past PAD puts its left edge 30 in, level with
        // the texts.
        Place(track, Vector2.Zero, size, new Vector2(PAD + size.X / 2, 42f));
        AddImage(track, AchievementArt.BarTrack, Color.White);
        var fill = Node(track, "Fill");
        Stretch(fill);
        view.m_imgProgress = AddImage(fill, AchievementArt.BarFill, Color.White);
        // The fill covers the whole track and is revealed from the left by its fill amount, so
        // progress never changes its size.
        view.m_imgProgress.Type = ImageType.Filled;
        view.m_imgProgress.FillMethod = FillMethod.Horizontal;
        view.m_imgProgress.FillOrigin = FillOrigin.Left;

        var reward = Node(row, "Reward");
        // Centred 135 from the right edge and 210 wide, it spans 30 to 240 and stays inside the
        // 250 column.
        Place(reward, Vector2.One, new Vector2(RIGHT_COLUMN - 40f, 64f), new Vector2(-RIGHT_COLUMN / 2 - 10f, -52f));
        var coin = Node(reward, "Coin");
        // A centre at 28 sets the 56 wide coin flush left; the amount starts at 68, leaving a gap
        // of 12.
        Place(coin, new Vector2(0f, 0.5f), new Vector2(56f, 56f), new Vector2(28f, 0f));
        AddImage(coin, AchievementArt.Coin, Color.White);
        var amount = Node(reward, "Amount");
        Stretch(amount);
        ((RectTransform)amount.Transform).OffsetMin = new Vector2(68f, 0f);
        view.m_txtReward = AddText(amount, "", 44f, UIPalette.TEXT_DARK, TextAnchor.MiddleLeft);

        var progress = Node(row, "Progress");
        Place(progress, new Vector2(1f, 0f), new Vector2(RIGHT_COLUMN - 30f, 80f), new Vector2(-RIGHT_COLUMN / 2 - 10f, 58f));
        view.m_txtProgress = AddText(progress, "", 38f, UIPalette.TEXT_DARK);
        // Shares its corner with the progress text (12 to 112 up from the bottom against 18 to
        // 98), so the two overlap if both are shown.
        view.m_btnClaim = AddButton(row, "ButtonClaim", CLAIM_LABEL, new Vector2(1f, 0f), new Vector2(RIGHT_COLUMN - 40f, 100f),
            new Vector2(-RIGHT_COLUMN / 2 - 10f, 62f));
        return view;
    }

    /// <summary>A line of text across the left of the card, <paramref name="top"/> down from its top edge.</summary>
    private static Text Line(GameObject row, string name, float top, float height, float fontSize)
    {
        var node = Node(row, name);
        var rt = (RectTransform)node.Transform;
        rt.AnchorMin = new Vector2(0f, 1f);
        rt.AnchorMax = new Vector2(1f, 1f);
        // Offsets run downwards as negatives from the top anchors: the title's top 22 and height
        // 62 give -84 here and -22 below.
        rt.OffsetMin = new Vector2(PAD, -top - height);
        rt.OffsetMax = new Vector2(-RIGHT_COLUMN, -top);
        return AddText(node, "", fontSize, UIPalette.TEXT_DARK, TextAnchor.MiddleLeft);
    }
}
