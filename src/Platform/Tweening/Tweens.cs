using Engine;

namespace Platform.Tweening;

/// <summary>Puts the tween system into a runtime and finds it there.</summary>
public static class Tweens
{
    /// <summary>Registers the system for its frame stage and as a service; a second call returns the first system.</summary>
    public static TweenSystem Install(GameRuntime runtime)
    {
        if (runtime.Services.TryGet<TweenSystem>(out var existing)) return existing;
        var system = new TweenSystem(runtime);
        runtime.AddSystem(system);
        runtime.Services.Add(system);
        return system;
    }

    /// <summary>The installed system; it is an error to ask before <see cref="Install"/>.</summary>
    public static TweenSystem Of(GameRuntime runtime) => runtime.Services.Get<TweenSystem>();
}
