/*
 * Builds the node tree of the full-screen test ad once, hidden, and from then on only switches it
 * on and off and rewrites its changing texts. TestAdDisplay calls Show when an ad opens, Refresh
 * in each frame while that ad is current, and Hide when it closes. The ad and the time come in as
 * arguments, so the view keeps no ad of its own. Presses are not handled here: the display tests
 * the pointer against the rectangle of CloseButton, and the faded button only pictures what
 * FullScreenAd.CanClose decides.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using static Platform.Ads.Display.AdNodes;

namespace Platform.Ads.Display;

/// <summary>
/// The full-screen test ad: the game hidden behind a deep backdrop, a board under a "TEST AD" ribbon naming the
/// format and saying it is no real advertisement, a line that counts down to the close or the reward, and a close
/// button in the corner that lights up once it works.
/// </summary>
internal sealed class FullScreenAdView
{
    /// <summary>
    /// The banner views use this text and the next one too, so a change here also alters their
    /// strips and boxes.
    /// </summary>
    public const string TestAdTitle = "TEST AD";
    public const string NoRealAd = "No real advertisement";
    public static readonly Vector2 BoardSize = new(900f, 1180f);
    public static readonly Vector2 CloseSize = new(150f, 150f);

    private readonly TestAdLook look;
    private readonly GameObject root;
    private readonly Text format;
    private readonly Text source;
    private readonly Text status;
    private readonly Text hint;
    private readonly Image closeFace;
    private readonly Text closeMark;

    public FullScreenAdView(GameObject canvas, TestAdLook look)
    {
        this.look = look;
        root = Node(canvas, "FullScreenAd");
        Stretch(root);
        root.AddComponent<Image>().Color = look.Backdrop;

        var board = Node(root, "Board");
        Place(board, Center, BoardSize, new Vector2(0f, 20f));
        Box(board, look.Board, look.BoardMargin, look.BoardColor, "Frame").RaycastTarget = false;

        var ribbon = Node(board, "Ribbon");
        Place(ribbon, new Vector2(0.5f, 1f), new Vector2(640f, 150f), new Vector2(0f, -10f));
        Box(ribbon, look.Ribbon, look.RibbonMargin, look.RibbonColor, "Frame").RaycastTarget = false;
        Band(ribbon, "Title", TestAdTitle, 72f, look.TextLight, 0.08f, 1f, 30f);

        format = Band(board, "Format", "", 96f, look.Accent, 0.8f, 0.9f, 60f);
        AddPicture(board, look);
        Band(board, "NoRealAd", NoRealAd, 64f, look.TextDark, 0.36f, 0.45f, 60f);
        source = Band(board, "Source", "", 38f, look.TextDark, 0.3f, 0.36f, 70f);
        status = Band(board, "Status", "", 60f, look.Accent, 0.17f, 0.27f, 60f);
        hint = Band(board, "Hint", "", 38f, look.TextDark, 0.06f, 0.14f, 70f);

        var close = Node(root, "Close");
        Place(close, new Vector2(1f, 1f), CloseSize, new Vector2(-110f, -110f));
        CloseButton = Rect(close);
        closeFace = Box(close, look.Button, look.ButtonMargin, look.ButtonColor, "Face");
        closeMark = Label(close, "Mark", "X", 80f, look.TextLight);
        // The display may build this view for a banner alone, so it must stay hidden until Show.
        root.SetActive(false);
    }

    /// <summary>Where the close button is, for the press that hits it.</summary>
    public RectTransform CloseButton { get; }

    public bool IsShown => root.ActiveSelf;

    /// <summary>
    /// The format and source lines stay fixed while an ad is up, so they are set only here; the
    /// Refresh at the end replaces whatever countdown the previous ad left behind.
    /// </summary>
    public void Show(FullScreenAd ad, double now)
    {
        root.SetActive(true);
        format.Value = ad.FormatLabel;
        source.Value = $"{ad.NetworkName} · {ad.UnitId}";
        Refresh(ad, now);
    }

    public void Hide() => root.SetActive(false);

    /// <summary>Where a real ad would have its picture: a tinted panel with the game's emblem, or plain colour.</summary>
    private static void AddPicture(GameObject board, TestAdLook look)
    {
        var picture = Node(board, "Picture");
        var rt = Rect(picture);
        // On the 1180-unit board, 0.48 to 0.78 gives a panel 354 units high, and the 90-unit
        // insets leave 720 of the 900 width.
        rt.AnchorMin = new Vector2(0f, 0.48f);
        rt.AnchorMax = new Vector2(1f, 0.78f);
        rt.OffsetMin = new Vector2(90f, 0f);
        rt.OffsetMax = new Vector2(-90f, 0f);
        var frame = Box(picture, look.Board, look.BoardMargin * 0.5f, look.Picture, "Frame");
        // Set whatever the look supplies, so the panel has the picture tint with or without a
        // board sprite.
        frame.Color = look.Picture;
        frame.RaycastTarget = false;
        if (look.Emblem is null) return;
        var emblem = Node(picture, "Emblem");
        Place(emblem, Center, new Vector2(220f, 220f), Vector2.Zero);
        var image = emblem.AddComponent<Image>();
        image.Sprite = look.Emblem;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
    }

    public void Refresh(FullScreenAd ad, double now)
    {
        // Rounding up keeps the text from reaching 0 early: 1.5 seconds left reads "2", and "1"
        // stays until the wait is over.
        var seconds = Math.Ceiling(ad.SecondsLeft(now)).ToString("0", CultureInfo.InvariantCulture);
        var canClose = ad.CanClose(now);
        if (ad.IsRewarded)
        {
            // The same test decides the reward when the ad closes, so the hint agrees with the
            // outcome reported.
            var earned = ad.RewardEarned(now);
            status.Value = earned ? "Reward earned!" : $"Reward in {seconds} s";
            hint.Value = earned ? "Close the ad to collect it" : "Closing now gives no reward";
        }
        else
        {
            status.Value = canClose ? "You can close the ad" : $"Close in {seconds} s";
            hint.Value = "Taps open nothing";
        }
        // A rewarded ad can be closed from the start, so its button is at full strength even while
        // the countdown runs.
        var alpha = canClose ? 1f : 0.35f;
        closeFace.Color = closeFace.Color.WithAlpha(alpha);
        closeMark.Color = look.TextLight.WithAlpha(alpha);
    }
}
