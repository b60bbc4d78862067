using Engine.Imaging;

namespace Ruvirev.Art;

/// <summary>One block type's look: a light, a middle and a dark shade of its colour, and its mark.</summary>
public sealed record PopBlockStyle(string Name, Rgba32 Light, Rgba32 Base, Rgba32 Dark, PopBlockMark Mark);
