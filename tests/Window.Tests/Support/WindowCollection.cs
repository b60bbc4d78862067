namespace Window.Tests.Support;

/// <summary>Raylib has one window per process: every test that opens one belongs here and runs alone, one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
