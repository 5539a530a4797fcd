/*
 * Keeps a list of short-lived sprites: enabling restarts it with a burst, updates add, move and
 * prune particles, and drawing only reads them. Positions and velocities use the node's own
 * coordinates, with y upwards. The random values are picked once, at emission, so fade and turn
 * later follow from age alone.
 */
using SkiaSharp;

namespace Spider.Engine;

/// <summary>
/// Throws small sprites from anywhere in its rectangle while it is active. Each range is least and most.
/// </summary>
public sealed class Particles(Sprite sprite) : Node, IUpdatable
{
    const float FadeIn = 0.1f, FadeOut = 0.3f;

    readonly List<Particle> particles = [];
    /// <summary>
    /// Fraction of a particle carried between updates: at 30 a second and a delta of 0.05, 1.5 is
    /// owed, so one starts and 0.5 stays.
    /// </summary>
    float owed;

    /// <summary>How many start at once when it is switched on.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    public (float, float) Seconds { get; init; } = (1, 2);

    public (float, float) Speed { get; init; } = (50, 150);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float, float) Direction { get; init; } = (0, 360);

    /// <summary>Times the sprite's natural size.</summary>
    public (float, float) Sizes { get; init; } = (0.5f, 1);

    /// <summary>Degrees a second.</summary>
    public (float, float) Spin { get; init; }

    public float Gravity { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public void OnUpdate()
    {
        float delta = Frame.Delta;
        for (owed += PerSecond * delta; owed >= 1; owed--)
            Emit();
        if (particles.Count == 0)
            return;
        foreach (var particle in particles)
        {
            particle.Age += delta;
            particle.Velocity -= new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        // The count was checked before the removal, so the update that drops the last particle
        // still gets here.
        Invalidate();
    }

    protected override void OnEnable()
    {
        particles.Clear();
        for (int i = 0; i < Burst; i++)
            Emit();
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            float t = particle.Age / particle.Life;
            var size = sprite.Size * particle.Scale;
            // The lower ramp wins: alpha is 0.5 at t = 0.05, clamped to 1 from 0.1 to 0.7, and 0.5
            // again at 0.85.
            var paint =
                painter.BeginTinted(particle.Color.WithAlpha(Math.Min(t / FadeIn, (1 - t) / FadeOut).Clamp01()));
            // The canvas has y downwards, hence the sign.
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            // Adding Life gives particles of different lives different starting angles; with zero
            // Spin they stay upright.
            painter.Canvas.RotateDegrees(particle.Spin * (particle.Age + particle.Life));
            painter.DrawFiltered(sprite, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), paint);
        }
    }

    static float Pick((float Least, float Most) range) => Rng.Range(range.Least, range.Most);

    void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        particles.Add(new Particle(Pick(Seconds), Pick(Sizes), Pick(Spin), Colors[Rng.Range(0, Colors.Length)])
        {
            Position = Rect.Min + Size * new Vector2(Pick((0, 1)), Pick((0, 1))),
            Velocity = new Vector2(cos, sin) * Pick(Speed),
        });
    }

    sealed record Particle(float Life, float Scale, float Spin, Color Color)
    {
        public Vector2 Position { get; set; }

        public Vector2 Velocity { get; set; }

        public float Age { get; set; }
    }
}
