namespace Ruvirev;

/// <summary>
/// Where avatar pictures are downloaded from: the social network's public picture host, which answers a user id
/// followed by "/picture?type=large" with the picture. Set by <see cref="HOST_VARIABLE"/>; without it no avatar is
/// downloaded, and pictures come only from those saved earlier and from the packaged test bots.
/// </summary>
public sealed record AvatarSource(string PictureHost)
{
    public const string HOST_VARIABLE = "VIRURAR_AVATAR_HOST";

    public static AvatarSource FromEnvironment(Func<string, string?> environment) => new(environment(HOST_VARIABLE)?.Trim() ?? "");
}
