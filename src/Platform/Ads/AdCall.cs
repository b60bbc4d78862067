namespace Platform.Ads;

/// <summary>One call the game made to an ad SDK on this machine: which SDK, what it asked, for which unit, when (real seconds since start).</summary>
public sealed record AdCall(string Sdk, string Operation, string? UnitId, double Realtime, string? Detail = null)
{
    public override string ToString() => $"{Sdk}.{Operation}({UnitId}{(Detail is null ? "" : ", " + Detail)})";
}
