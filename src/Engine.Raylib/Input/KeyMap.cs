using Engine.Input;
using Raylib_cs;

namespace Engine.Raylib.Input;

/// <summary>The raylib key for each of the engine's keys.</summary>
internal static class KeyMap
{
    /// <summary>Every engine key with a raylib counterpart.</summary>
    public static readonly (Key Key, KeyboardKey Raylib)[] All = Build();

    public static KeyboardKey ToRaylib(Key key) => key switch
    {
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.A => KeyboardKey.A,
        Key.D => KeyboardKey.D,
        Key.W => KeyboardKey.W,
        Key.S => KeyboardKey.S,
        Key.F => KeyboardKey.F,
        Key.R => KeyboardKey.R,
        Key.Space => KeyboardKey.Space,
        Key.Enter => KeyboardKey.Enter,
        Key.Escape => KeyboardKey.Escape,
        Key.Backspace => KeyboardKey.Backspace,
        Key.Delete => KeyboardKey.Delete,
        Key.Tab => KeyboardKey.Tab,
        Key.Home => KeyboardKey.Home,
        Key.End => KeyboardKey.End,
        Key.F1 => KeyboardKey.F1,
        Key.F12 => KeyboardKey.F12,
        _ => KeyboardKey.Null,
    };

    /// <summary>The engine key of a raylib key, if the engine has one.</summary>
    public static Key? FromRaylib(KeyboardKey raylib)
    {
        foreach (var (key, mapped) in All)
            if (mapped == raylib) return key;
        return null;
    }

    // A plain loop: a query over these pairs would be compiled at run time, in the first frame.
    private static (Key, KeyboardKey)[] Build()
    {
        var keys = Enum.GetValues<Key>();
        var all = new (Key, KeyboardKey)[keys.Length];
        var count = 0;
        foreach (var key in keys)
        {
            var raylib = ToRaylib(key);
            if (raylib != KeyboardKey.Null) all[count++] = (key, raylib);
        }
        Array.Resize(ref all, count);
        return all;
    }
}
