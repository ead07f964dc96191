namespace Rukomo.Engine;

/// <summary>A burst of little pictures that fly out, spin and fade, played each time the object is shown.</summary>
public sealed class Particles(params Sprite[] sprites) : Graphic
{
    const float LongestSpin = 240;

    Particle[] particles = [];
    float age;

    public int Count { get; init; } = 10;
    public float Lifetime { get; init; } = 0.7f;

    /// <summary>The particles set off at random moments within this many seconds.</summary>
    public float Stagger { get; init; }

    /// <summary>The fastest outward speed; the slowest is half of it. They start anywhere in the object's box.</summary>
    public float Speed { get; init; } = 120;

    /// <summary>Downward pull; negative to float up.</summary>
    public float Gravity { get; init; }
    public float ParticleSize { get; init; } = 24;
    public bool IsPlaying { get; private set; } = true;
    public Action? Stopped { get; set; }

    protected override void OnEnabled()
    {
        (age, IsPlaying) = (0, true);
        particles = [.. Enumerable.Range(0, Count).Select(_ => Launch(Dice.Decor))];
    }

    protected internal override void OnFrame()
    {
        age += Frame.Delta;
        if (!IsPlaying || age < Lifetime + Stagger)
            return;
        IsPlaying = false;
        Stopped?.Invoke();
    }

    internal override void Draw(Painter painter, Matrix3x2 toPixels, Color color)
    {
        var box = Rect.Centred(ParticleSize, ParticleSize);
        foreach (var particle in particles)
        {
            var time = age - particle.Delay;
            var life = time / Lifetime;
            if (life is < 0 or >= 1)
                continue;
            var place = particle.Origin + (particle.Velocity * time) - new Vector2(0, Gravity * time * time / 2);
            var pose = Matrix3x2.CreateScale(MathF.Sqrt(MathF.Sin(life * MathF.PI)))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * time))
                * Matrix3x2.CreateTranslation(place);
            painter.DrawSprite(particle.Sprite, box, pose * toPixels, color);
        }
    }

    Particle Launch(Dice dice)
    {
        var (sin, cos) = MathF.SinCos(dice.Between(0, MathF.Tau));
        var origin = Object.Box.Min + (Object.Size * new Vector2(dice.Between(0, 1), dice.Between(0, 1)));
        var velocity = new Vector2(cos, sin) * dice.Between(Speed / 2, Speed);
        return new(dice.Pick(sprites), origin, velocity, dice.Between(-LongestSpin, LongestSpin), dice.Between(0, Stagger));
    }

    readonly record struct Particle(Sprite Sprite, Vector2 Origin, Vector2 Velocity, float Spin, float Delay);
}
