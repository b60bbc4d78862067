namespace Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Drawn over everything else; canvas space is screen pixels around the screen's centre, y up.</summary>
    ScreenSpaceOverlay,

    /// <summary>Placed in the view of <see cref="Canvas.WorldCamera"/> and sorted with the world's renderables.</summary>
    ScreenSpaceCamera,
}
