using Engine.Imaging;
using Engine.Rendering;
using SkiaSharp;

namespace Engine.Input;

/// <summary>
/// A small upright phone in outline: a white rim over a dark halo round a tinted screen, so it reads on a bright wall and on a night sky,
/// a speaker slit at the top and a home dot at the bottom, so upside down reads as upside down.
/// </summary>
internal static class PhoneOutlineSprite
{
    public const int Width = 120;
    public const int Height = 200;

    private static readonly Rgba32 Halo = new(40, 22, 60, 170);
    private static readonly Rgba32 Screen = new(40, 22, 60, 80);

    public static Sprite Create()
    {
        var image = Painter.Paint(Width, Height, canvas =>
        {
            var body = new SKRect(14, 12, Width - 14, Height - 12);
            using (var halo = ArtPaint.Stroke(Halo, 20f))
            using (var soften = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f))
            {
                halo.MaskFilter = soften;
                canvas.DrawRoundRect(body, 20, 20, halo);
            }
            using (var glass = ArtPaint.Fill(Screen))
                canvas.DrawRoundRect(body, 20, 20, glass);
            using (var rim = ArtPaint.Stroke(Rgba32.White, 10f))
                canvas.DrawRoundRect(body, 20, 20, rim);
            using var mark = ArtPaint.Fill(Rgba32.White);
            canvas.DrawRoundRect(new SKRect(Width / 2f - 16, 26, Width / 2f + 16, 33), 3.5f, 3.5f, mark);
            canvas.DrawCircle(Width / 2f, Height - 31, 7f, mark);
        });
        var sprite = Sprite.Create(image);
        sprite.Name = "TiltPhoneOutline";
        return sprite;
    }
}
