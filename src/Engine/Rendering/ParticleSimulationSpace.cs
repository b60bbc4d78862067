namespace Engine.Rendering;

public enum ParticleSimulationSpace
{
    /// <summary>Particles move with the object: they live in its space and follow its transform.</summary>
    Local,

    /// <summary>Particles stay where they were emitted, whatever the object does afterwards.</summary>
    World,
}
