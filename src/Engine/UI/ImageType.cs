namespace Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine slices from the sprite's border: corners keep their size, edges and centre stretch.</summary>
    Sliced,

    /// <summary>Only part of the sprite, by <see cref="Image.FillAmount"/>, as a bar or a clock hand sweeps it.</summary>
    Filled,
}
