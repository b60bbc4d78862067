namespace Engine.Imaging;

/// <summary>What the decoder throws internally on a malformed file; <see cref="PngCodec"/> turns it into an error text.</summary>
internal sealed class PngFormatException(string message) : Exception(message);
