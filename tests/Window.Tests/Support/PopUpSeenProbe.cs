using Engine;
using Ruvirev.Core.UI;

namespace Window.Tests.Support;

/// <summary>Notes the name of every popup that was up and showing at the end of some frame, in the order first seen.</summary>
public sealed class PopUpSeenProbe : IFrameSystem
{
    public List<string> Seen { get; } = [];

    public FrameStage Stage => FrameStage.EndOfFrame;

    public void Run(GameRuntime runtime)
    {
        foreach (var popUp in runtime.FindObjectsOfType<UIPopUp>())
            if (!Seen.Contains(popUp.GameObject.Name)) Seen.Add(popUp.GameObject.Name);
    }
}
