namespace Corvalen.Platform;

/// <summary>Throws small sprites from within its node's rectangle. Pairs of numbers are ranges to draw from.</summary>
public sealed class Particles : Graphic
{
    private readonly List<Particle> alive = [];
    private float owed;

    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these at random; white when there are none.</summary>
    public List<Color> Colors { get; set; } = [];

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>How many it throws at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many it throws each second while it plays.</summary>
    public float Rate { get; set; }

    public Vector2 Life { get; set; } = new(0.8f, 1.2f);
    public Vector2 Size { get; set; } = new(30, 50);
    public Vector2 Speed { get; set; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Vector2 Angle { get; set; } = new(0, 360);

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; }

    public float Gravity { get; set; }

    /// <summary>How fast the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    public Curve SizeOverLife { get; set; } = new(1);
    public Curve AlphaOverLife { get; set; } = new(1, 1, 1, 0);

    public bool IsPlaying { get; private set; }
    public int Count => alive.Count;

    protected internal override Rect Bounds => Node.Rect.Grown(4000);

    /// <summary>Starts this emitter and those below it.</summary>
    public void Play()
    {
        foreach (var emitter in Node.GetAllInChildren<Particles>()) emitter.Begin();
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        Stop();
        alive.Clear();
    }

    protected internal override void OnFrame()
    {
        var seconds = Time.Delta;
        for (owed += IsPlaying ? Rate * seconds : 0; owed >= 1; owed--) Emit();
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * seconds) - Vector2.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Turn += particle.Spin * seconds;
        }
        alive.RemoveAll(static particle => particle.Age >= 1);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null) return;
        foreach (var particle in alive)
        {
            var half = Sprite.Size / Sprite.Size.X * particle.Size * MathF.Max(SizeOverLife.Evaluate(particle.Age), 0.01f) / 2;
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Turn)) with { Translation = particle.Position };
            var fade = Color.White.WithAlpha(Maths.Clamp01(AlphaOverLife.Evaluate(particle.Age)));
            painter.DrawSprite(Sprite, new Rect(-half, half), Color * particle.Color * fade, placement);
        }
    }

    private void Begin()
    {
        IsPlaying = true;
        for (var i = 0; i < Burst; i++) Emit();
    }

    private void Emit() => alive.Add(new Particle
    {
        Position = Node.Rect.Min + Node.Size * new Vector2(Chance.Range(0f, 1f), Chance.Range(0f, 1f)),
        Velocity = Maths.Direction(Within(Angle)) * Within(Speed),
        Color = Colors.Count == 0 ? Color.White : Chance.Pick(Colors),
        Life = Within(Life),
        Size = Within(Size),
        Spin = Within(Spin),
        Turn = Spin == default ? 0 : Chance.Range(0f, 360f),
    });

    private static float Within(Vector2 range) => Chance.Range(range.X, range.Y);

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public Color Color;
        public float Age, Life, Size, Spin, Turn;
    }
}
