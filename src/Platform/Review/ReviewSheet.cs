using Engine;
using Engine.UI;

namespace Platform.Review;

/// <summary>
/// The test review sheet, up from the bottom of the window over everything else: a "TEST REVIEW" label, five
/// stars, "Not now" and "Submit" (which waits for a star). It takes every touch while it is up, and the back key
/// (Escape) waves it away as "Not now" does. When it goes, by either button, the back key or because something
/// destroyed it, it reports the stars sent (0 for none) exactly once.
/// </summary>
public sealed class ReviewSheet : MonoBehaviour
{
    public const int StarCount = 5;

    private Action<int>? onClosed;
    private Image[] stars = [];
    private Button submit = null!;

    /// <summary>The stars chosen so far; 0 until the player taps one.</summary>
    public int ChosenStars { get; private set; }

    internal static ReviewSheet Open(GameRuntime runtime, Action<int> onClosed)
    {
        var go = new GameObject(runtime, "TestReviewSheet");
        runtime.DontDestroyOnLoad(go);
        var sheet = go.AddComponent<ReviewSheet>();
        var layout = ReviewSheetLayout.Build(go, runtime.App.ProductName);
        sheet.stars = layout.Stars;
        sheet.submit = layout.Submit;
        sheet.onClosed = onClosed;
        for (var i = 0; i < layout.StarButtons.Length; i++)
        {
            var count = i + 1;
            layout.StarButtons[i].OnClick.AddListener(() => sheet.ChooseStars(count));
        }
        layout.Submit.OnClick.AddListener(sheet.Submit);
        layout.NotNow.OnClick.AddListener(sheet.NotNow);
        sheet.ChooseStars(0);
        return sheet;
    }

    public void ChooseStars(int count)
    {
        ChosenStars = Math.Clamp(count, 0, StarCount);
        for (var i = 0; i < stars.Length; i++) stars[i].Sprite = ReviewSheetArt.Star(i < ChosenStars);
        submit.Interactable = ChosenStars > 0;
    }

    /// <summary>Sends the chosen stars; without a star there is nothing to send.</summary>
    public void Submit()
    {
        if (ChosenStars > 0) Close(ChosenStars);
    }

    public void NotNow() => Close(0);

    protected override void Update()
    {
        if (Runtime.Input.BackPressed) NotNow();
    }

    /// <summary>Takes the sheet away without a report (the service was reset).</summary>
    internal void Discard()
    {
        onClosed = null;
        Destroy(GameObject);
    }

    protected override void OnDestroy() => Report(0);

    private void Close(int sentStars)
    {
        Report(sentStars);
        Destroy(GameObject);
    }

    private void Report(int sentStars)
    {
        var report = onClosed;
        onClosed = null;
        report?.Invoke(sentStars);
    }
}
