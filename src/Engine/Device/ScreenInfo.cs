using Engine.Diagnostics;

namespace Engine.Device;

/// <summary>
/// The screen as the game sees it: the window's size in pixels, its density as if it were a phone 360 dp wide,
/// and its refresh rate. The host reports the size; the game always stays portrait.
/// </summary>
public sealed class ScreenInfo
{
    /// <summary>The screen never dims while the game runs.</summary>
    public const int NeverSleep = -1;

    /// <summary>The screen dims as the system decides.</summary>
    public const int SystemSetting = -2;

    /// <summary>The width in dp of the phone the density is taken from.</summary>
    public const float ReferenceWidthDp = 360f;

    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public ScreenInfo(int width = DefaultWidth, int height = DefaultHeight)
    {
        Width = width > 0 ? width : DefaultWidth;
        Height = height > 0 ? height : DefaultHeight;
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float Dpi => 160f * Width / ReferenceWidthDp;

    /// <summary>The part of the screen no notch or rounded corner covers, in pixels: the whole window on the desktop.</summary>
    public Mathematics.Rect SafeArea => new(0, 0, Width, Height);

    public int RefreshRate { get; private set; } = 60;

    public int SleepTimeout { get; set; } = SystemSetting;

    /// <summary>Always portrait; a request for any other orientation is logged and ignored.</summary>
    public ScreenOrientation Orientation
    {
        get => ScreenOrientation.Portrait;
        set
        {
            if (value != ScreenOrientation.Portrait) Log.Info($"ScreenInfo: the game stays portrait ({value} ignored)");
        }
    }

    /// <summary>Takes the window's size; a minimised window reports 0 and the last real size is kept.</summary>
    public void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0) return;
        Width = width;
        Height = height;
    }

    /// <summary>Takes the monitor's refresh rate; an unknown rate (0 or less) keeps the last one.</summary>
    public void SetRefreshRate(int hertz)
    {
        if (hertz > 0) RefreshRate = hertz;
    }
}
