namespace Ruvirev.Virurar;

/// <summary>
/// The inside of one glass, in the glass's own units: the liquid fills from the bottom (at the empty level) up to the
/// full level 0, with room above it to the rim. The sides run straight from the bottom corners to the rim corners.
/// </summary>
public sealed record CupShape(string Name, float BottomHalfWidth, float TopHalfWidth, float RimY)
{
    /// <summary>Where the glass's bottom lies: the liquid body's height when the glass is empty.</summary>
    public const float BOTTOM_Y = MainGameManager.WATER_START_Y;

    /// <summary>Corners of the inside: bottom left, bottom right, rim right, rim left.</summary>
    public Vector2[] Interior() =>
        [new(-BottomHalfWidth, BOTTOM_Y), new(BottomHalfWidth, BOTTOM_Y), new(TopHalfWidth, RimY), new(-TopHalfWidth, RimY)];

    public float Height => RimY - BOTTOM_Y;

    /// <summary>Half the inside's width at height <paramref name="y"/>.</summary>
    public float HalfWidthAt(float y) => BottomHalfWidth + (TopHalfWidth - BottomHalfWidth) * (y - BOTTOM_Y) / Height;
}
