namespace Zandora.Engine;

/// <summary>
/// Throws out particles of one style. Whether it is alive follows from the clock alone,
/// and particles are only made when drawn, so an effect costs nothing without a window.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    // Successive particles leave this far apart, which spreads even a few of them evenly all round.
    private const float GoldenAngle = 2.39996f;

    // Not the game's generator: what is drawn must never change what is played.
    private static readonly Random Scatter = new(1);

    private readonly List<Particle> particles = [];
    private float startsAt = float.NegativeInfinity, endsAt = float.NegativeInfinity, earlierEnd = float.NegativeInfinity;
    private float bearing = Scatter.NextSingle() * MathF.Tau;
    private bool burstOwed;
    private int emitted;

    public ParticleStyle? Style { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether it is still emitting, or a particle may still be in the air.</summary>
    public bool IsAlive => Style != null && Time.Now < MathF.Max(endsAt, earlierEnd) + Style.Lifetime.Max;

    /// <summary>Starts this emitter and those below it. A steady stream that is already running carries on.</summary>
    public void Play() => ForFamily(Transform, static emitter => emitter.Begin());

    /// <summary>Stops this emitter and those below it. Particles in the air live out their time.</summary>
    public void Stop() => ForFamily(Transform, static emitter => emitter.endsAt = MathF.Min(emitter.endsAt, Time.Now));

    internal override void Draw(DrawList list)
    {
        if (!IsAlive)
        {
            particles.Clear();
            return;
        }

        var frame = Transform.LocalToWorld;
        EmitWhatIsOwed(Style!, frame);
        particles.RemoveAll(static particle => particle.IsSpent);
        foreach (var particle in particles)
        {
            particle.Draw(list, Style!, frame);
        }

        bool isSheet = Style!.Shape.Normals.Length == 0;
        list.EndShape(frame.Translation, Surface() with { Shading = Style.Shading, DoubleSided = isSheet });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        startsAt = endsAt = earlierEnd = float.NegativeInfinity;
    }

    private static void ForFamily(Transform root, Action<ParticleEmitter> action)
    {
        if (root.Get<ParticleEmitter>() is { } emitter)
        {
            action(emitter);
        }

        for (int i = 0; i < root.Children.Count; i++)
        {
            ForFamily(root.Children[i], action);
        }
    }

    private void Begin()
    {
        if (Style == null || !IsActiveAndEnabled || float.IsPositiveInfinity(endsAt))
        {
            return;
        }

        earlierEnd = MathF.Min(endsAt, Time.Now);
        startsAt = Time.Now + Style.Delay;
        endsAt = startsAt + (Style.Rate > 0 ? Style.Duration : 0);
        (burstOwed, emitted) = (true, 0);
    }

    private void EmitWhatIsOwed(ParticleStyle style, in Matrix4x4 frame)
    {
        float running = MathF.Min(Time.Now, endsAt) - startsAt;
        if (running < 0)
        {
            return;
        }

        for (int i = 0; burstOwed && i < style.Burst; i++)
        {
            Emit(style, frame, startsAt);
        }

        burstOwed = false;

        // Those that were born and died while nothing was drawn are skipped.
        emitted = Math.Max(emitted, (int)((Time.Now - startsAt - style.Lifetime.Max) * style.Rate));
        for (; emitted < running * style.Rate; emitted++)
        {
            Emit(style, frame, startsAt + emitted / style.Rate);
        }
    }

    private void Emit(ParticleStyle style, in Matrix4x4 frame, float born)
    {
        bearing = (bearing + GoldenAngle) % MathF.Tau;
        particles.Add(new Particle(style, frame, born, bearing, Scatter));
    }
}
