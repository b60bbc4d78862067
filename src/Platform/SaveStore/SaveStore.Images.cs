using Engine.Imaging;

namespace Platform.SaveStore;

public sealed partial class SaveStore
{
    /// <summary>
    /// Writes the image as a PNG file; pictures are public, so without encryption the file is a plain
    /// PNG any viewer opens. With encryption the PNG bytes are sealed like texts.
    /// </summary>
    public void SaveImage(Image image, string fileName, SaveSettings settings)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(settings);
        lock (gate)
        {
            var path = Resolve(fileName);
            var png = PngCodec.Encode(image);
            Write(path, settings.Encryption == SaveEncryption.None ? png : Pack(SaveContent.Bytes, png, path, settings));
        }
    }

    /// <summary>Reads an image written by <see cref="SaveImage"/> with the same encryption.</summary>
    public Image LoadImage(string fileName, SaveSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        lock (gate)
        {
            var path = Resolve(fileName);
            var file = Read(path);
            var png = settings.Encryption == SaveEncryption.None ? file : Unpack(file, SaveContent.Bytes, path, settings);
            return PngCodec.TryDecode(png, out var image, out _)
                ? image
                : throw new SaveStoreException(SaveStoreError.NotAnImage, path);
        }
    }
}
