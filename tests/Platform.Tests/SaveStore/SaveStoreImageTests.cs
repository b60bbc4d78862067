/*
 * Checks that pictures survive the store and that each kind of wrong file gets its own error.
 * Avatar makes a small picture, SaveImage writes it plain or encrypted, and LoadImage reads it
 * back, in the first test through a second store. That test also looks at the raw file, since a
 * plain picture must stay an ordinary PNG and an encrypted one must not show itself as such.
 */
namespace Platform.Tests.SaveStore;

using Engine.Imaging;
using Platform.SaveStore;

public sealed class SaveStoreImageTests : IDisposable
{
    /// <summary>
    /// The eight bytes that open every PNG file.
    /// </summary>
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    private readonly SaveStoreFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(SaveEncryption.None, true)]
    [InlineData(SaveEncryption.Aes, false)]
    public void ImageComesBackPixelForPixel(SaveEncryption encryption, bool plainPng)
    {
        var settings = new SaveSettings { Encryption = encryption };
        var avatar = Avatar();

        // The test does not create the Avatar folder, so the store has to make it while saving.
        folder.Store.SaveImage(avatar, "Avatar/1234.png", settings);
        var loaded = folder.NewStore().LoadImage("Avatar/1234.png", settings);

        // Sizes are compared apart from the pixels, because a 2 by 3 picture has as many pixels as
        // a 3 by 2 one.
        Assert.Equal((avatar.Width, avatar.Height), (loaded.Width, loaded.Height));
        Assert.Equal(avatar.Pixels, loaded.Pixels);
        var file = File.ReadAllBytes(folder.FileOf("Avatar/1234.png"));
        Assert.Equal(plainPng, file.AsSpan().StartsWith(PngSignature));
    }

    [Fact]
    public void ImageFailuresRaiseTheClearError()
    {
        var store = folder.Store;
        // Written past the store, as a failed download would leave it: a picture's name on a file
        // of text.
        File.WriteAllText(folder.FileOf("not_a_picture.png"), "<html>404</html>");
        store.SaveImage(Avatar(), "plain.png", SaveStoreFolder.Plain);
        store.SaveImage(Avatar(), "sealed.png", SaveStoreFolder.Encrypted);
        store.Save("profile", "user_data", SaveStoreFolder.Encrypted);

        (Func<object> act, SaveStoreError expected)[] cases =
        [
            (() => store.LoadImage("missing.png", SaveStoreFolder.Plain), SaveStoreError.FileNotFound),
            (() => store.LoadImage("not_a_picture.png", SaveStoreFolder.Plain), SaveStoreError.NotAnImage),
            (() => store.LoadImage("sealed.png", SaveStoreFolder.Plain), SaveStoreError.NotAnImage),
            (() => store.LoadImage("plain.png", SaveStoreFolder.Encrypted), SaveStoreError.NotASaveFile),
            (() => store.LoadImage("user_data", SaveStoreFolder.Encrypted), SaveStoreError.WrongContent),
            (() => store.Load("sealed.png", SaveStoreFolder.Encrypted), SaveStoreError.WrongContent),
        ];
        // The settings used for reading decide the reason. Read as plain, sealed.png is just bytes
        // that are no picture; read as encrypted, plain.png lacks the save header. WrongContent is
        // for a file that opens properly but holds the other kind, text instead of a picture or
        // the reverse.
        foreach (var (act, expected) in cases)
            Assert.Equal(expected, Assert.Throws<SaveStoreException>(act).Reason);
    }

    private static Image Avatar()
    {
        // Width and height differ so that swapping them would be noticed.
        var image = new Image(3, 2);
        // Gives neighbouring bytes different values, so shifted or swapped ones show up. The cast
        // keeps the low eight bits: index 6 gives 233, and index 7 would give 270, stored as 14.
        for (var i = 0; i < image.Pixels.Length; i++)
            image.Pixels[i] = (byte)(i * 37 + 11);
        return image;
    }
}
