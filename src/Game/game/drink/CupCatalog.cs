namespace Ruvirev.Virurar;

/// <summary>The cup shapes of the custom cup, by cup id; the drink game pours into the first.</summary>
public static class CupCatalog
{
    public static readonly IReadOnlyList<CupShape> Shapes =
    [
        new("Tumbler", BottomHalfWidth: 0.95f, TopHalfWidth: 1.15f, RimY: 1.0f),
        new("Highball", BottomHalfWidth: 0.8f, TopHalfWidth: 0.86f, RimY: 1.25f),
        new("Jar", BottomHalfWidth: 1.08f, TopHalfWidth: 1.08f, RimY: 0.92f),
        new("Boba", BottomHalfWidth: 0.78f, TopHalfWidth: 1.16f, RimY: 1.06f),
        new("Mug", BottomHalfWidth: 1.02f, TopHalfWidth: 1.02f, RimY: 0.9f),
    ];

    /// <summary>The shape of a cup id; an id outside the shapes is the first shape.</summary>
    public static CupShape Of(int cupID) => cupID >= 0 && cupID < Shapes.Count ? Shapes[cupID] : Shapes[0];
}
