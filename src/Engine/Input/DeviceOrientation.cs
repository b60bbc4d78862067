namespace Engine.Input;

/// <summary>How the device is held, from the direction of gravity in its own axes.</summary>
public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,

    /// <summary>Turned a quarter counter-clockwise: gravity towards the device's left side.</summary>
    LandscapeLeft,

    /// <summary>Turned a quarter clockwise: gravity towards the device's right side.</summary>
    LandscapeRight,

    /// <summary>Lying on its back, screen up.</summary>
    FaceUp,

    FaceDown,
}
