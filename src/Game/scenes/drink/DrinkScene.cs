using Ruvirev.Templates;
using Ruvirev.Virurar;

namespace Ruvirev.Scenes;

/// <summary>What every scene with a glass needs before its objects wake, and the drink-specific touches after.</summary>
public static class DrinkScene
{
    public static void Prepare(GameRuntime runtime)
    {
        DrinkLayers.Configure(runtime.Physics);
        DrinkPools.Register(runtime);
        SceneTemplates.Place(runtime, PopUpCanvasTemplate.PATH);
    }

    /// <summary>The foam of <paramref name="drink"/> on the glass's surface (the glass takes its liquid from the profile itself).</summary>
    public static void ServeFoam(GameObject placed, DrinkInfo drink)
    {
        foreach (var foam in placed.GetComponentsInChildren<SurfaceBehaviour>(includeInactive: true)) foam.m_foamSprite = drink.FoamFrames.ToArray();
    }
}
