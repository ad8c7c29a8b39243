namespace Vontarelka.Platform.Rendering;

/// <summary>
/// Throws out camera-facing particles. Only their births are recorded: where one is at a given age is a formula, worked
/// out when it is drawn, so an emitter that nobody sees costs next to nothing. Sizes and speeds are in world units.
/// </summary>
public sealed class ParticleEmitter : QuadRenderer
{
    /// <summary>
    /// An emitter that moves further in one frame has been put elsewhere, and strews nothing on the way.
    /// </summary>
    private const float TeleportDistance = 25f;

    /// <summary>Beyond this many, the oldest make room.</summary>
    private const int MaxParticles = 400;

    private static readonly Material Sparks = Material.Additive(Color.White, Texture.SoftDot);

    private readonly Queue<Particle> particles = new();
    private readonly Dice dice = new(0);
    private Vector3? lastPosition;
    private Vector3 ownVelocity;
    private float clock;
    private float owed;

    public ParticleEmitter() => Material = Sparks;

    /// <summary>Switches the steady <see cref="Rate"/>; particles already born live on.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once each time the emitter is enabled.</summary>
    public int Burst { get; set; }

    /// <summary>For how long after being enabled the steady rate flows.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a lifetime already: weather, chimney smoke.</summary>
    public bool Prewarm { get; set; }

    public EmitterShape Shape { get; set; }

    /// <summary>The full size of the shape, in the object's space.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Which way the particles of a box leave, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>By how many degrees, at most, a particle strays from its way.</summary>
    public float Spread { get; set; }

    public Interval Speed { get; set; } = 1f;
    public Interval Lifetime { get; set; } = 1f;

    /// <summary>The width at birth.</summary>
    public Interval Size { get; set; } = 0.3f;

    /// <summary>The width at death, as a multiple of the width at birth.</summary>
    public float Growth { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at death; unless set, <see cref="Color"/> faded to nothing.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>A steady acceleration along the world's axes: weight, buoyancy or wind.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How fast the speed at birth dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of the emitter's own velocity that a particle leaves with.</summary>
    public float InheritedVelocity { get; set; }

    /// <summary>Degrees a second; a particle that spins also starts at a random angle.</summary>
    public Interval Spin { get; set; }

    /// <summary>Stretches a particle over the way it covers in this many seconds: sparks, rain, speed lines.</summary>
    public float Streak { get; set; }

    /// <summary>Particles move and turn with the object, and are not left behind in the world.</summary>
    public bool LocalSpace { get; set; }

    public override Bounds? DrawnBounds
    {
        get
        {
            if (particles.Count == 0)
                return null;

            // The oldest particle marks how far the emitter has come; a sphere around both ends holds them all.
            Vector3 here = Node.DrawnPosition;
            Vector3 oldest = LocalSpace ? here : particles.Peek().Origin;
            float life = Lifetime.Max;
            float speed = MathF.Max(-Speed.Min, Speed.Max) + ownVelocity.Length() * InheritedVelocity;
            float reach = speed * (life + Streak) + 0.5f * Gravity.Length() * life * life
                + Size.Max * MathF.Max(Growth, 1f) + Vector3.TransformNormal(Area, Node.DrawnMatrix).Length();
            return Bounds.Around(0.5f * (here + oldest), new Vector3(2f * reach + Vector3.Distance(here, oldest)));
        }
    }

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            GiveBirth(Node.DrawnPosition, clock);
    }

    /// <summary>Removes every living particle.</summary>
    public void Clear()
    {
        particles.Clear();
        lastPosition = null;
    }

    public override void Build(QuadList quads, in Viewpoint view)
    {
        Vector3 anchor = LocalSpace ? Node.DrawnPosition : Vector3.Zero;
        Quaternion turn = LocalSpace ? Node.DrawnRotation : Quaternion.Identity;
        foreach (Particle particle in particles)
        {
            float age = clock - particle.Birth;
            if (age >= particle.Lifetime)
                continue;

            float momentum = MathF.Exp(-Drag * age);
            float glide = Drag > 0f ? (1f - momentum) / Drag : age;
            Vector3 center = anchor + turn * (particle.Origin + particle.Velocity * glide) + 0.5f * age * age * Gravity;
            Vector3 streak = (turn * particle.Velocity * momentum + Gravity * age) * Streak;
            AddQuad(quads, view, particle, center, streak);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
        clock = 0f;
    }

    protected internal override void LateUpdate()
    {
        Vector3 position = Node.DrawnPosition;
        float deltaTime = Time.Delta;
        if (deltaTime <= 0f && clock > 0f)
            return;

        Vector3 from = lastPosition is { } last && Vector3.Distance(last, position) < TeleportDistance
            ? last
            : position;
        ownVelocity = deltaTime > 0f ? (position - from) / deltaTime : Vector3.Zero;
        lastPosition = position;

        // The opening burst waits for this step: an effect is often put in its place just after it is enabled.
        if (clock == 0f && deltaTime > 0f)
            Ignite(position);

        clock += deltaTime;
        if (Emitting && clock <= Duration)
            Strew(from, position, deltaTime);
        while (particles.TryPeek(out Particle oldest) && clock - oldest.Birth >= oldest.Lifetime)
            particles.Dequeue();
    }

    private void Ignite(Vector3 position)
    {
        dice.Reseed(BitConverter.SingleToInt32Bits(position.X + position.Y + position.Z) + Time.FrameCount);
        if (Prewarm && Emitting)
            Strew(position, position, Lifetime.Max);
        Emit(Burst);
    }

    /// <summary>
    /// Spaces the births evenly over the time and the way just covered, so that they do not come in puffs.
    /// </summary>
    private void Strew(Vector3 from, Vector3 to, float seconds)
    {
        float due = MathF.Max(Rate, 0f) * seconds;
        for (owed += due; owed >= 1f; owed--)
        {
            float lateness = (owed - 1f) / due;
            GiveBirth(Lerp(to, from, lateness), clock - lateness * seconds);
        }
    }

    private void GiveBirth(Vector3 position, float birth)
    {
        (Vector3 place, Vector3 way) = RollStart();
        var stray = Quaternion.AngleAxis(
            Spread * MathF.Sqrt(dice.Value()), Vector3.Cross(way, dice.InsideUnitSphere()));
        Vector3 origin = Vector3.TransformNormal(place, Node.DrawnMatrix);
        Vector3 velocity = stray * way.Normalized * Speed.Roll(dice);
        if (LocalSpace)
        {
            origin = Quaternion.Conjugate(Node.DrawnRotation) * origin;
        }
        else
        {
            origin += position;
            velocity = Node.DrawnRotation * velocity + ownVelocity * InheritedVelocity;
        }

        if (particles.Count >= MaxParticles)
            particles.Dequeue();
        float angle = Spin == default ? 0f : dice.Range(0f, 360f);
        particles.Enqueue(new(origin, velocity, birth, Lifetime.Roll(dice), Size.Roll(dice), angle, Spin.Roll(dice)));
    }

    private (Vector3 Place, Vector3 Way) RollStart()
    {
        if (Shape == EmitterShape.Box)
            return ((new Vector3(dice.Value(), dice.Value(), dice.Value()) - new Vector3(0.5f)) * Area, Direction);

        Vector3 outward = dice.InsideUnitSphere();
        if (Shape == EmitterShape.Ring)
            outward = (outward with { Y = 0f }).Normalized;
        return (0.5f * outward * Area, outward);
    }

    private void AddQuad(QuadList quads, in Viewpoint view, in Particle particle, Vector3 center, Vector3 streak)
    {
        float age = clock - particle.Birth;
        float progress = age / particle.Lifetime;
        float radius = 0.5f * particle.Size * Lerp(1f, Growth, progress);
        Color color = Lerp(Color, EndColor ?? Color.WithAlpha(0f), progress);

        // A particle about to pass the lens would flash over the whole picture, and cost a layer of that size.
        float clearance = InverseLerp(radius, 4f * radius, Vector3.Dot(center - view.Position, view.Forward));
        float opacity = color.A * clearance * (progress < FadeIn ? progress / FadeIn : 1f);
        if (opacity <= 0f)
            return;

        Vector3 sight = (center - view.Position).Normalized;
        Vector3 across = Vector3.Cross(streak, sight).Normalized;
        if (across != Vector3.Zero)
        {
            Vector3 along = Vector3.Cross(sight, across) * radius + 0.5f * streak;
            quads.Add(center - 0.5f * streak, across * radius, along, color.WithAlpha(opacity));
            return;
        }

        (float sin, float cos) = MathF.SinCos((particle.Angle + particle.Spin * age) * Angles.ToRadians);
        Vector3 right = (view.Right * cos + view.Up * sin) * radius;
        Vector3 up = (view.Up * cos - view.Right * sin) * radius;
        quads.Add(center, right, up, color.WithAlpha(opacity));
    }

    private readonly record struct Particle(
        Vector3 Origin, Vector3 Velocity, float Birth, float Lifetime, float Size, float Angle, float Spin);
}
