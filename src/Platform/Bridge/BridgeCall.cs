namespace Platform.Bridge;

/// <summary>One call the game made on the desktop bridge, with what it named (a permission, a path, a package).</summary>
public sealed record BridgeCall(string Operation, string? Argument = null);
