using Ruvirev.Art;
using Ruvirev.Core.UI;
using static Ruvirev.Templates.UITemplateBuilder;

namespace Ruvirev.Templates;

/// <summary>The default loading screen: the game dimmed, and a small board with the spinner over "Loading".</summary>
public static class LoadingScreenDefaultTemplate
{
    public static readonly Vector2 CARD_SIZE = new(600f, 540f);
    public const float SPINNER_Y = 70f;
    public const float TEXT_Y = -150f;

    public static UILoadingScreenDefault Build(GameObject canvas)
    {
        var (component, card) = LoadingScreenTemplate.AddScreen<UILoadingScreenDefault>(canvas, "LoadingScreenDefault", CARD_SIZE);

        var spinner = Node(card, "Spinner");
        Place(spinner, CENTER, new Vector2(SpinnerArt.SIZE, SpinnerArt.SIZE), new Vector2(0f, SPINNER_Y));
        AddImage(spinner, SpinnerArt.Dots, Color.White).RaycastTarget = false;
        component.m_loadingCircle = spinner.Transform;

        // Left-aligned from where "Loading" alone sits centred, so the dots grow to the right without moving the word.
        var label = Node(card, "Text");
        Place(label, CENTER, new Vector2(CARD_SIZE.X - 160f, 110f), new Vector2(110f, TEXT_Y));
        component.m_txtLoading = AddText(label, UILoadingScreenDefault.TEXT_LOADING, 64f, UIPalette.TEXT_DARK, Engine.UI.TextAnchor.MiddleLeft);
        component.m_txtLoading.BestFit = false;
        return component;
    }
}
