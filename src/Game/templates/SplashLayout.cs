using Engine.UI;

namespace Ruvirev.Templates;

/// <summary>The splash's parts a start-up component drives: the "LOADING" text, the bar and the percent.</summary>
public sealed record SplashLayout(GameObject Root, Text Loading, Image Bar, Text Percent);
