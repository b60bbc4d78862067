using Engine.Audio;

namespace Platform.Audio.Synthesis;

/// <summary>
/// The sounds the project makes in code, by recipe name. A recipe is deterministic: the same name and variant
/// give the same samples, so a render is kept and shared by every runtime of the process.
/// </summary>
public static class SoundRecipes
{
    private static readonly Dictionary<string, Func<int, AudioPcm>> Recipes = new(StringComparer.Ordinal)
    {
        ["ice_clink"] = IceClinkRecipe.Render,
        ["ice_shake"] = IceShakeRecipe.Render,
        ["gulp"] = GulpRecipe.Single,
        ["gulp_loop"] = GulpRecipe.Loop,
        ["crunch"] = CrunchRecipe.Render,
        ["pop"] = PopRecipe.Render,
        ["block_pop"] = BlockPopRecipe.Render,
        ["water_pour"] = WaterRecipe.Pour,
        ["water_drain"] = WaterRecipe.Drain,
        ["topping_splash"] = SplashRecipe.Render,
        ["switch"] = SwitchRecipe.Render,
        ["button_click"] = ButtonClickRecipe.Render,
        ["music_sunny"] = SunnyMusicRecipe.Render,
        ["music_breeze"] = BreezeMusicRecipe.Render,
    };

    private static readonly Dictionary<(string, int), Lazy<AudioPcm>> Rendered = [];
    private static readonly Lock Gate = new();

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    public static bool Has(string name) => Recipes.ContainsKey(name);

    /// <summary>The samples of a recipe's variant; a caller that asks while another thread renders it waits for that render.</summary>
    /// <exception cref="KeyNotFoundException">No recipe has that name.</exception>
    public static AudioPcm Render(string name, int variant)
    {
        var recipe = Recipes[name];
        Lazy<AudioPcm>? render;
        lock (Gate)
        {
            if (!Rendered.TryGetValue((name, variant), out render))
            {
                render = new Lazy<AudioPcm>(() => recipe(variant), LazyThreadSafetyMode.ExecutionAndPublication);
                Rendered[(name, variant)] = render;
            }
        }
        return render.Value;
    }
}
