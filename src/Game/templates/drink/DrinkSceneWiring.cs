using Engine.Events;
using Ruvirev.Scenes;
using Ruvirev.Virurar;

namespace Ruvirev.Templates;

/// <summary>Ties a drink manager to its glass: the transforms it moves, and the mouth's stay event to its drinking.</summary>
public static class DrinkSceneWiring
{
    public static void Wire(MainGameManager manager, GlassRig rig)
    {
        manager.m_parentGlass = rig.Glass;
        manager.m_objectWater = rig.Water;
        manager.m_objectSurFace = rig.Surface;
        rig.Mouth.m_eventOnTrigerStay = new EngineEvent();
        rig.Mouth.m_eventOnTrigerStay.AddListener(manager.LeanGlassExcuting);
    }
}
