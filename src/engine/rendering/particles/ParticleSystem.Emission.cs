namespace GlassJaw.Engine;

// What a particle is born with.
public sealed partial class ParticleSystem
{
    private const int MostParticles = 512;

    private Particle[] particles = [];

    /// <summary>Particles stay where they were born when the object moves on. Otherwise they move, turn and scale with it.</summary>
    public bool WorldSpace { get; set; }

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }
    public Vector2 Box { get; set; }

    /// <summary>Which way particles fly, in degrees from the object's x axis.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole width of the fan round the direction, in degrees.</summary>
    public float Arc { get; set; } = 360;

    /// <summary>The particles of one burst are spaced evenly over the shape, not at random.</summary>
    public bool SpreadEvenly { get; set; }

    public Spread Lifetime { get; set; } = 1;
    public Spread StartSpeed { get; set; }
    public float StartSpeedMultiplier { get; set; } = 1;

    /// <summary>A particle's width.</summary>
    public Spread StartSize { get; set; } = 0.2f;

    public Spread StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The share of particles, from 0 to 1, whose rotation and spin are reversed.</summary>
    public float FlipRotation { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>If there are any, each particle's start colour is multiplied by one of these.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Each particle takes a random blend of the palette's first and last colours, instead of one of its colours.</summary>
    public bool BlendPalette { get; set; }

    /// <summary>Emits at once, from this system alone, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        count = Math.Min(count, MostParticles - ParticleCount);
        if (ParticleCount + count > particles.Length)
            Array.Resize(ref particles, Math.Max(ParticleCount + count, 2 * particles.Length));

        for (var i = 0; i < count; i++)
            particles[ParticleCount++] = Born(SpreadEvenly ? EvenPlace(i, count) : Rng.Cosmetic.Range(-1f, 1f));
    }

    // Both ends of a fan or a line get a particle; a full circle has no ends.
    private float EvenPlace(int index, int count) =>
        count == 1 ? 0 : 2f * index / (Arc >= 360 && Shape != EmitterShape.Line ? count : count - 1) - 1;

    /// <summary>The place runs from -1 at one end of the fan to 1 at the other.</summary>
    private Particle Born(float place)
    {
        var random = Rng.Cosmetic;
        var heading = Vector2.FromAngle(Direction + place * Arc / 2);
        var turn = random.Value() < FlipRotation ? -1 : 1;
        var particle = new Particle
        {
            Position = Shape switch
            {
                EmitterShape.Circle => heading * Radius * MathF.Sqrt(random.Value()),
                EmitterShape.Ring => heading * Radius,
                EmitterShape.Line => Vector2.FromAngle(Direction + 90) * Radius * place,
                _ => Box * new Vector2(random.Value() - 0.5f, random.Value() - 0.5f),
            },
            Velocity = heading * StartSpeed.Draw() * StartSpeedMultiplier,
            Lifetime = Lifetime.Draw(),
            Size = StartSize.Draw(),
            Rotation = StartRotation.Draw() * turn,
            Spin = Spin.Draw() * turn,
            Color = Palette.Length == 0 ? StartColor
                : StartColor * (BlendPalette ? Color.Lerp(Palette[0], Palette[^1], random.Value()) : random.Pick(Palette)),
            Phase = random.Range(0, MathF.Tau),
        };

        if (WorldSpace)
        {
            particle.Position = Owner.ToWorld(particle.Position);
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, Owner.Matrix);
            particle.Size *= MathF.Abs(Owner.Scale.X);
        }

        return particle;
    }

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin, Phase;
        public Color Color;
    }
}
