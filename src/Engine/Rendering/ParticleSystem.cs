using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A simple emitter of sprite particles. While playing it emits <see cref="EmissionRate"/> particles a second and
/// its <see cref="Bursts"/> in each cycle of <see cref="Duration"/> seconds, upwards along the object within
/// <see cref="ShapeAngle"/> degrees either side. Particles live their lifetime, fall with
/// <see cref="GravityModifier"/>, and fade and grow from the "start" to the "end" lifetime values. Sizes are world
/// units (the sprite's height), unaffected by the transform's scale. Time is the engine clock's scaled time.
/// Storage grows to <see cref="MaxParticles"/> at most and is reused.
/// </summary>
public sealed partial class ParticleSystem : MonoBehaviour, IRenderable, IMaskable
{
    /// <summary>Downward acceleration, in units per second squared, at a gravity modifier of 1.</summary>
    public const float Gravity = 9.81f;

    private const float MinimumDuration = 0.01f;

    private float duration = 5f;
    private int maxParticles = 1000;
    private bool isPlaying;
    private float cycleTime;
    private double emissionDebt;

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Length in seconds of one emission cycle (bursts repeat each cycle).</summary>
    public float Duration
    {
        get => duration;
        set => duration = float.IsFinite(value) ? MathF.Max(value, MinimumDuration) : duration;
    }

    /// <summary>Starts a new cycle at the end of one; otherwise the system stops emitting after one cycle.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = [];

    public FloatRange StartLifetime { get; set; } = 5f;

    public FloatRange StartSpeed { get; set; } = 5f;

    public FloatRange StartSize { get; set; } = 1f;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Gravity"/>; 0 lets particles fly straight.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Tint of a particle at birth, blended towards <see cref="ColorOverLifetimeEnd"/> at its death.</summary>
    public Color ColorOverLifetimeStart { get; set; } = Color.White;

    public Color ColorOverLifetimeEnd { get; set; } = Color.White;

    /// <summary>Size factor at birth, blended towards <see cref="SizeOverLifetimeEnd"/> at death.</summary>
    public float SizeOverLifetimeStart { get; set; } = 1f;

    public float SizeOverLifetimeEnd { get; set; } = 1f;

    /// <summary>Particles leave along the object's up direction, turned by up to this many degrees either way.</summary>
    public float ShapeAngle { get; set; } = 25f;

    /// <summary>Particles are born anywhere within this radius of the object (units of the object).</summary>
    public float ShapeRadius { get; set; }

    public ParticleSimulationSpace SimulationSpace { get; set; }

    /// <summary>No more particles live at once; emission past it is dropped.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            maxParticles = Math.Max(0, value);
            particleCount = Math.Min(particleCount, maxParticles);
        }
    }

    /// <summary>The particle picture; the render system's soft dot when null.</summary>
    public Sprite? Sprite { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public SpriteMaskInteraction MaskInteraction { get; set; }

    public bool IsOverlay => false;

    /// <summary>Emitting over time and in bursts.</summary>
    public bool IsPlaying => isPlaying;

    public int ParticleCount => particleCount;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => cycleTime;

    /// <summary>Starts emitting from the beginning of a cycle; does nothing while already playing.</summary>
    public void Play()
    {
        if (isPlaying) return;
        isPlaying = true;
        cycleTime = 0f;
        emissionDebt = 0;
    }

    /// <summary>Stops emitting; the particles alive live on unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        isPlaying = false;
        if (clear) Clear();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => particleCount = 0;

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count) => Spawn(count);

    protected override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnEnable() => Runtime.Rendering.Register(this);

    protected override void OnDisable() => Runtime.Rendering.Unregister(this);

    protected override void Update() => Advance(Runtime.Clock.DeltaTime);
}
