using System.Numerics;
using System.Runtime.InteropServices;

namespace Window.Tests.Support;

/// <summary>
/// Real mouse and keyboard events for the window under test, made by the X server itself (the XTest extension), so
/// they travel the whole way a user's do: X server, window library, input source, engine.
/// </summary>
internal static partial class FakeInput
{
    private const string Xlib = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    private const uint LeftButton = 1;

    /// <summary>The X key symbol of Escape.</summary>
    public const ulong EscapeKey = 0xFF1B;

    /// <summary>The X key symbol of the Right arrow, which turns the simulated phone clockwise.</summary>
    public const ulong RightKey = 0xFF53;

    /// <summary>The X key symbol of Space, which stands the simulated phone upright again.</summary>
    public const ulong SpaceKey = 0x20;

    public const string SkipReason = "libXtst.so.6 is not installed (apt-get install libxtst6); no input events can be made";

    private static readonly HashSet<ulong> HeldKeys = [];
    private static nint display;
    private static bool buttonHeld;

    public static bool Available => NativeLibrary.TryLoad(XTest, out _);

    /// <summary>Moves the pointer to a point of the X screen and presses or releases the left button there.</summary>
    public static void Button(Vector2 screenPoint, bool down)
    {
        var x = Display();
        _ = XTestFakeMotionEvent(x, -1, (int)screenPoint.X, (int)screenPoint.Y, 0);
        _ = XTestFakeButtonEvent(x, LeftButton, down ? 1 : 0, 0);
        buttonHeld = down;
        // Wait until the server has handled the events, so the window's own connection reads them at its next poll.
        _ = XSync(x, 0);
    }

    /// <summary>Presses or releases the key of an X key symbol.</summary>
    public static void Key(ulong keySymbol, bool down)
    {
        var x = Display();
        _ = XTestFakeKeyEvent(x, XKeysymToKeycode(x, (nuint)keySymbol), down ? 1 : 0, 0);
        _ = XSync(x, 0);
        if (down) HeldKeys.Add(keySymbol);
        else HeldKeys.Remove(keySymbol);
    }

    /// <summary>Lets go of whatever a test left pressed (its window may have closed before the release), so the next test starts clean.</summary>
    public static void ReleaseAll()
    {
        foreach (var key in HeldKeys.ToArray()) Key(key, down: false);
        if (!buttonHeld) return;
        _ = XTestFakeButtonEvent(Display(), LeftButton, 0, 0);
        _ = XSync(Display(), 0);
        buttonHeld = false;
    }

    private static nint Display()
    {
        if (display == 0) display = XOpenDisplay(0);
        return display != 0 ? display : throw new InvalidOperationException("the X display cannot be opened for input events");
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Xlib)]
    private static partial byte XKeysymToKeycode(nint display, nuint keySymbol);

    [LibraryImport(XTest)]
    private static partial int XTestFakeKeyEvent(nint display, uint keycode, int isPress, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
