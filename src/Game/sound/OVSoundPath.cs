/*
 * Holds audio event paths, as a list where a sound has several variants and as a plain string
 * where it has one.
 */
namespace Ruvirev;

/// <summary>The audio event paths the game plays.</summary>
public static class OVSoundPath
{
    public static readonly IReadOnlyList<string> MUSIC_PATH = ["event:/Musics/Background_Music", "event:/Musics/Background_Music2"];
    public static readonly IReadOnlyList<string> EATS_PATH = ["event:/SFXs/Eat1", "event:/SFXs/Eat2"];
    public static readonly IReadOnlyList<string> EATS_ICE_PATH = ["event:/SFXs/EatIce1", "event:/SFXs/EatIce2"];
    /// <summary>
    /// This list has five entries where the others have two, so an index should be drawn from the
    /// list's own Count.
    /// </summary>
    public static readonly IReadOnlyList<string> ICES_PATH = ["event:/SFXs/ice_1", "event:/SFXs/ice_2", "event:/SFXs/ice_3", "event:/SFXs/ice_4", "event:/SFXs/ice_5"];
    public static readonly IReadOnlyList<string> OPENBEAR_PATH = ["event:/SFXs/OpenBear1", "event:/SFXs/OpenBear2"];
    public static readonly IReadOnlyList<string> TOPPING_ICE_PATH = ["event:/SFXs/ToppingIce1", "event:/SFXs/ToppingIce2"];
    /// <summary>
    /// A static readonly string is not a compile-time constant, so it cannot be a case label or a
    /// default argument.
    /// </summary>
    public static readonly string TOPPING_PATH = "event:/SFXs/Topping";
    public static readonly string WATER_IN_PATH = "event:/SFXs/WaterIn";
    public static readonly string WATER_OUT_PATH = "event:/SFXs/WaterOut";
    public static readonly string SWITCH_PATH = "event:/SFXs/Switch";
}
