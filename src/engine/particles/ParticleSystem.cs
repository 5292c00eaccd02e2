namespace Vellmarch.Engine;

/// <summary>
/// Plays an effect made of <see cref="Emitter"/> layers, drawn first to last, in the world or among UI siblings.
/// Deactivating it ends the effect at once. It has a random source of its own, so that no effect changes a game.
/// </summary>
public sealed class ParticleSystem(params Emitter[] layers) : Renderer
{
    private static uint plays;

    private readonly int[] thrown = new int[layers.Length];
    private readonly float emissionEnd = layers.Max(layer => layer.EmissionEnd);
    private Particle[] particles = [];
    private int count;
    private uint noise;

    static ParticleSystem() => Statics.OnRunEnd(() => plays = 0);

    /// <summary>Plays whenever it becomes active.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Runs on real time, through a pause.</summary>
    public bool Unscaled { get; set; }

    /// <summary>When set, new particles start at between half this speed and all of it, whatever their layer says.</summary>
    public float? StartSpeed { get; set; }

    /// <summary>When set, replaces the layers' gravity.</summary>
    public float? Gravity { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it still throws particles or some still live.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>Seconds since the last <see cref="Play"/>.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>Seconds from a start until the last particle dies; infinite for an effect that must be stopped.</summary>
    public float Length => layers.Max(layer => layer.EmissionEnd + layer.Life.Max);

    /// <summary>The live particles, to read or to steer.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Raised when a played effect has died out.</summary>
    public Signal Finished { get; } = new();

    /// <summary>Begins the effect anew; particles of an earlier play live on.</summary>
    public void Play()
    {
        Stop();
        Array.Clear(thrown);
        (IsEmitting, PlaybackTime, noise) = (true, 0, ++plays * 2654435761 | 1);
    }

    /// <summary>Throws no more; live particles finish their lives.</summary>
    public void Stop()
    {
        IsEmitting = false;
        foreach (ref Particle particle in Particles)
        {
            if (layers[particle.Layer].Held)
                particle.Life = 0;
        }
    }

    /// <summary>Ends the effect at once.</summary>
    public void Clear() => (IsEmitting, count) = (false, 0);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        float seconds = Unscaled ? Time.UnscaledDelta : Time.Delta;
        PlaybackTime += seconds;
        Age(seconds);
        for (int i = 0; IsEmitting && i < layers.Length; i++)
        {
            for (int due = layers[i].DueBy(PlaybackTime); thrown[i] < due; thrown[i]++)
                Throw(i);
        }
        IsEmitting &= PlaybackTime < emissionEnd;
        if (!IsPlaying)
            Finished.Raise();
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas)
    {
        for (int i = 0; count > 0 && i < layers.Length; i++)
        {
            foreach (ref Particle particle in Particles)
            {
                if (particle.Layer == i && particle.Life > 0)
                    Draw(list, layers[i], particle, toCanvas);
            }
        }
    }

    private void Draw(DrawList list, Emitter layer, in Particle particle, in Matrix3x2 toCanvas)
    {
        float age = particle.Age / particle.Life;
        float size = particle.Size * layer.Grow.Evaluate(age);
        float rotation = particle.Rotation + particle.Spin * particle.Age;
        if (layer.Aligned)
            rotation += particle.Velocity.Angle() - 90;
        Matrix3x2 placement = Maths.Placement(Vector2.Zero, rotation, new Vector2(size));
        placement *= Matrix3x2.CreateScale(layer.Shape);
        placement.Translation = particle.Position * Canvas.UnitsPerWorldUnit;
        placement *= toCanvas;
        if (layer.LeftBehind)
            placement.Translation += Vector2.TransformNormal(particle.Birthplace - Node.Position, WorldToCanvas);

        Color color = (layer.EndColor is { } end ? Color.Lerp(layer.Color, end, age) : layer.Color) * Color;
        QuadFlags flags = layer.Additive ? Flags | QuadFlags.Additive : Flags;
        Picture picture = layer.Picture;
        // Its size at birth chooses the raster, so that a growing particle does not ask for one after another.
        float density = particle.Size * DrawList.ScaleOf(toCanvas);
        list.Add(picture, picture.Bounds, Rect.Unit, placement, color.Faded(layer.Fade.Evaluate(age)), density, flags);
    }

    private void Age(float seconds)
    {
        int kept = 0;
        foreach (ref Particle particle in Particles)
        {
            Emitter layer = layers[particle.Layer];
            particle.Age += seconds;
            if (layer.Held && particle.Life > 0)
                particle.Age %= particle.Life;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity.Y -= (Gravity ?? layer.Gravity) * seconds;
            particle.Velocity /= 1 + layer.Drag * seconds;
            particle.Position += particle.Velocity * seconds;
            particles[kept++] = particle;
        }
        count = kept;
    }

    private void Throw(int index)
    {
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(8, count * 2));
        Emitter layer = layers[index];
        // A burst shares its directions out evenly, or a few particles would often all fly one way.
        float turn = thrown[index] < layer.Burst ? (thrown[index] + Next()) / layer.Burst : Next();
        Vector2 direction = Maths.Direction(layer.Direction.At(turn));
        Vector2 scatter = layer.Area * new Vector2(Next() - 0.5f, Next() - 0.5f);
        particles[count++] = new Particle
        {
            Layer = index,
            Position = layer.Offset + scatter + direction * layer.Radius.At(Next()),
            Velocity = direction * (StartSpeed * (0.5f + Next() / 2) ?? layer.Speed.At(Next())),
            Life = layer.Life.At(Next()),
            Size = layer.Size.At(Next()),
            Rotation = layer.Rotation.At(Next()),
            Spin = layer.Spin.At(Next()),
            Birthplace = Node.Position,
        };
    }

    /// <summary>A xorshift draw from 0 up to 1.</summary>
    private float Next()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (noise >> 8) / (float)(1 << 24);
    }
}
