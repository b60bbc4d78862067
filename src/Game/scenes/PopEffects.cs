/*
 * Builds two burst-driven particle systems under a given parent and returns them stopped and
 * empty, for the caller to play. Both public methods start from Effect, which creates the child
 * object, halts it and sets what they share, then add their own bursts, ranges and shape.
 */
using Engine.Rendering;

namespace Ruvirev.Scenes;

/// <summary>The pop scene's particle effects: confetti for a level passed, a sparkle at the coin for a coin step.</summary>
public static class PopEffects
{
    public const int EFFECT_SORTING_ORDER = 20;

    public static ParticleSystem AddConfetti(GameObject parent)
    {
        var confetti = Effect(parent, "VfxCompletedLevel", new Vector3(0f, -2f, 0f));
        confetti.Duration = 0.6f;
        // The continuous emission rate is zero, so bursts are the sole source of particles: 70 at
        // once and 40 after 0.25 s, 110 in all, both within the 0.6 s duration.
        confetti.Bursts.Add(new ParticleBurst(0f, 70));
        confetti.Bursts.Add(new ParticleBurst(0.25f, 40));
        confetti.StartLifetime = new FloatRange(1.2f, 2f);
        confetti.StartSpeed = new FloatRange(7f, 14f);
        confetti.StartSize = new FloatRange(0.4f, 0.8f);
        confetti.StartColor = new ColorRange(Color.Hex("#FFD34D"), Color.Hex("#FF6FA8"));
        confetti.ShapeAngle = 60f;
        confetti.ShapeRadius = 2f;
        confetti.GravityModifier = 1.1f;
        confetti.ColorOverLifetimeEnd = Color.White.WithAlpha(0f);
        return confetti;
    }

    public static ParticleSystem AddCoinSparkle(GameObject parent, Vector3 position)
    {
        var sparkle = Effect(parent, "VfxCoinRewarded", position);
        sparkle.Duration = 0.4f;
        sparkle.Bursts.Add(new ParticleBurst(0f, 18));
        sparkle.StartLifetime = new FloatRange(0.4f, 0.7f);
        sparkle.StartSpeed = new FloatRange(2f, 4.5f);
        sparkle.StartSize = new FloatRange(0.2f, 0.4f);
        sparkle.StartColor = new ColorRange(Color.Hex("#FFE889"), Color.White);
        sparkle.ShapeAngle = 180f;
        sparkle.ShapeRadius = 0.5f;
        sparkle.ColorOverLifetimeEnd = Color.White.WithAlpha(0f);
        sparkle.SizeOverLifetimeEnd = 0.2f;
        return sparkle;
    }

    /// <summary>
    /// An effect returned from here emits nothing until its caller adds a burst.
    /// </summary>
    private static ParticleSystem Effect(GameObject parent, string name, Vector3 position)
    {
        var effect = new GameObject(parent.Runtime, name, parent.Transform);
        effect.Transform.LocalPosition = position;
        var particles = effect.AddComponent<ParticleSystem>();
        // It woke playing; the game plays it when its moment comes.
        particles.PlayOnAwake = false;
        // Clearing PlayOnAwake does not halt a system that has already started, so it is stopped
        // and its live particles are dropped too.
        particles.Stop(clear: true);
        particles.Looping = false;
        particles.EmissionRate = 0f;
        particles.SortingOrder = EFFECT_SORTING_ORDER;
        return particles;
    }
}
