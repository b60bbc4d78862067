namespace Platform.Bridge;

/// <summary>The activity the game runs in.</summary>
public sealed class BridgeActivity(string packageName)
{
    public string GetPackageName() => packageName;
}
