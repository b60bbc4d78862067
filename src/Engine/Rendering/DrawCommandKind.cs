namespace Engine.Rendering;

public enum DrawCommandKind : byte
{
    /// <summary>A textured (or, without texture, solid) quad given by its four screen corners.</summary>
    Quad,

    /// <summary>One line of text whose top-left is P0.</summary>
    Text,

    /// <summary>Clip what follows to a screen rectangle, intersected with the clip in force.</summary>
    PushClip,

    PopClip,

    /// <summary>The quads that follow, up to BeginMaskedContent, form a mask shape (where their alpha is over half).</summary>
    BeginMask,

    /// <summary>What follows, up to EndMask, is drawn only inside the mask shape.</summary>
    BeginMaskedContent,

    EndMask,
}
