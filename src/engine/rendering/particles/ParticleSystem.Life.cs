using SkiaSharp;

namespace GlassJaw.Engine;

// How a particle moves and looks between its birth and its end. Curves run over its life, from 0 to 1.
public sealed partial class ParticleSystem
{
    /// <summary>Downwards in the world, however the object is turned. Negative makes particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Without one, particles are discs.</summary>
    public Sprite? Sprite { get; set; }

    public Curve SizeOverLife { get; set; } = Curve.One;
    public Curve AlphaOverLife { get; set; } = Curve.One;

    /// <summary>The colour that particles turn to by their end; its alpha is not used.</summary>
    public Color? EndColor { get; set; }

    /// <summary>Points each particle's x axis the way that it flies.</summary>
    public bool AlignToVelocity { get; set; }

    /// <summary>Lengthens an aligned particle by the distance that it flies in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Turns a second about the particle's x axis, as paper and coins tumble.</summary>
    public float Tumble { get; set; }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 view, float opacity)
    {
        var space = WorldSpace ? view : Owner.Matrix * view;
        var tint = Faded(opacity);
        foreach (ref readonly var particle in particles.AsSpan(0, ParticleCount))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * SizeOverLife.Evaluate(life);
            if (!(size > 0))
                continue;

            var color = (EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color) * tint;
            color = color.WithAlpha(particle.Color.A * tint.A * AlphaOverLife.Evaluate(life));
            canvas.SetMatrix(Pose(particle, size) * space);
            if (Sprite != null)
                Sprite.Draw(canvas, Sprite.ViewBox, color);
            else
                canvas.DrawCircle(0, 0, 0.5f, Paints.Fill(color));
        }
    }

    private Matrix3x2 Pose(in Particle particle, float size)
    {
        var scale = new Vector2(size + Stretch * particle.Velocity.Length(), -size) / (Sprite?.Size.X ?? 1);
        if (Tumble != 0)
            scale.Y *= MathF.Cos(particle.Phase + particle.Age * Tumble * MathF.Tau);

        var axis = Vector2.FromAngle(particle.Rotation + (AlignToVelocity ? particle.Velocity.Angle : 0));
        return new Matrix3x2(axis.X * scale.X, axis.Y * scale.X, -axis.Y * scale.Y, axis.X * scale.Y, particle.Position.X, particle.Position.Y);
    }

    private void Move(float delta)
    {
        if (ParticleCount == 0 || delta == 0)
            return;

        var down = WorldSpace ? Vector2.Down : Owner.ToLocal(Owner.Position + Vector2.Down).Normalized;
        var damping = MathF.Exp(-Drag * delta);
        var kept = 0;
        foreach (ref var particle in particles.AsSpan(0, ParticleCount))
        {
            particle.Age += delta;
            particle.Position += particle.Velocity * delta;
            particle.Velocity = particle.Velocity * damping + down * Gravity * delta;
            particle.Rotation += particle.Spin * delta;
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }

        ParticleCount = kept;
    }
}
