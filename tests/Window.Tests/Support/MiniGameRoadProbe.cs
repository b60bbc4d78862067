using System.Numerics;
using Engine;
using Engine.UI;
using Ruvirev;
using Ruvirev.MiniGame.Zavavor;

namespace Window.Tests.Support;

/// <summary>
/// Plays the player's road with real mouse events: on the home scene it clicks the mini-game button; once the pop
/// board is dealt it clicks the first block of the largest group, notes what the board made of it and quits.
/// Runs at the end of each frame, so it lives through the scene changes.
/// </summary>
public sealed class MiniGameRoadProbe : IFrameSystem
{
    public const string BUTTON = "ButtonMiniGame";

    private int homeFrames;
    private int dealtFrames;

    public FrameStage Stage => FrameStage.EndOfFrame;

    /// <summary>The scenes the game showed, in order, each once.</summary>
    public List<int> Scenes { get; } = [];

    public PopCell? Tapped { get; private set; }

    public int GroupSize { get; private set; }

    public void Run(GameRuntime runtime)
    {
        var scene = runtime.Scenes.ActiveScene.BuildIndex;
        if (Scenes.Count == 0 || Scenes[^1] != scene) Scenes.Add(scene);
        if (scene == SceneID.MenuHome)
        {
            homeFrames++;
            if (homeFrames is 10 or 13) PressHomeButton(runtime, down: homeFrames == 10);
            return;
        }
        if (scene != SceneID.Minigame_Pop || runtime.FindObjectOfType<PSBoard>() is not { Grid: { } grid } board) return;
        dealtFrames++;
        if (dealtFrames == 3) (Tapped, GroupSize) = PopTapProbe.Largest(grid);
        if (Tapped is not { } cell) return;
        if (dealtFrames is 5 or 8)
        {
            var camera = runtime.Rendering.MainCamera!;
            var screen = camera.WorldToScreenPoint(board.GetNode(cell.Row, cell.Column)!.Item!.Transform.Position);
            Click(new Vector2(screen.X, screen.Y), down: dealtFrames == 5);
        }
        if (dealtFrames == 14) runtime.Quit();
    }

    private static void PressHomeButton(GameRuntime runtime, bool down)
    {
        var button = runtime.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == BUTTON);
        var rect = (RectTransform)button.Transform;
        Click(RectTransformUtility.LocalPointToScreenPoint(rect, rect.Rect.Center), down);
    }

    private static void Click(Vector2 screenPoint, bool down) =>
        FakeInput.Button(Raylib_cs.Raylib.GetWindowPosition() + screenPoint, down);
}
