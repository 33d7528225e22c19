/*
 * Keeps live particles in a list that OnFrame ages, moves and tops up, and that Populate turns
 * into quads without changing it. Play resets the clock and picks the random source; OnFrame then
 * runs Advance and, while emitting, EmitOver, which reaches Spawn through Emit for both rate and
 * bursts. A plain Stop ends emission only, so frames go on until the last particle expires and
 * IsPlaying drops. PopulateWorld hands world drawing to the same Populate. Play, Stop and Clear
 * can pass the call on to systems on direct children.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>
/// A particle system: emits by rate and bursts over cycles of <see cref="Duration"/>, moves particles by their
/// velocity and gravity, and draws each as a sprite quad that may grow and fade. Under a canvas it draws at its
/// place in the canvas, elsewhere as a world renderer through the main camera. Positions are in the system's local
/// space, or in the world's for <see cref="ParticleSpace.World"/> (particles then stay where they were born when
/// the system moves). A seed other than 0 makes every play the same.
/// </summary>
public sealed class Particles : Graphic, IWorldRenderer
{
    const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>
    /// One material shared by the additive systems and made on first use, so a property changed on
    /// it shows in all of them.
    /// </summary>
    static Material? _additive;

    [Serialized] float _duration = 5f;
    [Serialized] bool _loop = true;
    [Serialized] bool _playOnAwake = true;
    [Serialized] Vector2 _startLifetime = new(5f, 5f);
    [Serialized] Vector2 _startSpeed = new(5f, 5f);
    [Serialized] Vector2 _startSize = new(10f, 10f);
    [Serialized] Color _startColor = Color.White;
    [Serialized] Color _startColorMax = Color.White;
    [Serialized] Vector2 _startRotation;
    [Serialized] Vector2 _gravity;
    [Serialized] float _rate = 10f;
    [Serialized] ParticleShape _shape = ParticleShape.Circle;
    [Serialized] float _shapeRadius = 1f;
    [Serialized] float _shapeArc = 360f;
    [Serialized] Vector2 _shapeSize = Vector2.One;
    [Serialized] float _shapeLength = 1f;
    [Serialized] Curve? _sizeOverLifetime;
    [Serialized] Vector2 _sizeRandom = Vector2.One;
    [Serialized] bool _fadeOut;
    [Serialized] int _maxParticles = 1000;
    [Serialized] Sprite? _sprite;
    [Serialized] BlendMode _blend;
    [Serialized] bool _unscaled;
    [Serialized] int _seed;
    [Serialized] ParticleSpace _space;
    [Serialized] string _sortingLayerName = SortingLayers.Default;
    [Serialized] int _sortingOrder;
    readonly List<Particle> _particles = [];
    /// <summary>
    /// Runs parallel to _particles: index i is the random size factor of particle i, so every add,
    /// removal and clear must touch both lists.
    /// </summary>
    readonly List<float> _sizeFactors = [];
    /// <summary>
    /// Serves an Emit called before the first Play, which then picks the source by Seed.
    /// </summary>
    IRandomSource _random = new XorShiftRandom(0);
    float _time;
    /// <summary>
    /// The fraction of a particle that the rate still owes, carried from frame to frame.
    /// </summary>
    float _emitCarry;
    bool _paused;

    public float Duration { get => _duration; set => _duration = Math.Max(0.0001f, value); }

    public bool Loop { get => _loop; set => _loop = value; }

    public bool PlayOnAwake { get => _playOnAwake; set => _playOnAwake = value; }

    /// <summary>Ranges (min, max): each particle takes a random value between them.</summary>
    public Vector2 StartLifetime { get => _startLifetime; set => _startLifetime = value; }

    public Vector2 StartSpeed { get => _startSpeed; set => _startSpeed = value; }

    public Vector2 StartSize { get => _startSize; set => _startSize = value; }

    /// <summary>Degrees.</summary>
    public Vector2 StartRotation { get => _startRotation; set => _startRotation = value; }

    /// <summary>Each particle's colour lies between this and <see cref="StartColorMax"/>.</summary>
    public Color StartColor { get => _startColor; set => _startColor = _startColorMax = value; }

    /// <summary>
    /// Set this after StartColor, whose setter overwrites both ends of the range.
    /// </summary>
    public Color StartColorMax { get => _startColorMax; set => _startColorMax = value; }

    /// <summary>Units per second², in local space.</summary>
    public Vector2 Gravity { get => _gravity; set => _gravity = value; }

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get => _rate; set => _rate = Math.Max(0f, value); }

    public List<ParticleBurst> Bursts { get; } = [];

    public ParticleShape Shape { get => _shape; set => _shape = value; }

    public float ShapeRadius { get => _shapeRadius; set => _shapeRadius = value; }

    /// <summary>Degrees of the circle particles start on, from the right going anticlockwise.</summary>
    public float ShapeArc { get => _shapeArc; set => _shapeArc = value; }

    public Vector2 ShapeSize { get => _shapeSize; set => _shapeSize = value; }

    public float ShapeLength { get => _shapeLength; set => _shapeLength = value; }

    /// <summary>Size factor over the life (0..1), times a random factor between the two values of <see cref="SizeRandom"/>.</summary>
    public Curve? SizeOverLifetime { get => _sizeOverLifetime; set => _sizeOverLifetime = value; }

    public Vector2 SizeRandom { get => _sizeRandom; set => _sizeRandom = value; }

    /// <summary>Alpha falls to 0 over each particle's life.</summary>
    public bool FadeOut { get => _fadeOut; set => _fadeOut = value; }

    /// <summary>
    /// Lowering this below the live count removes nothing; it only blocks new particles until
    /// enough have expired.
    /// </summary>
    public int MaxParticles { get => _maxParticles; set => _maxParticles = Math.Max(0, value); }

    public Sprite? Sprite { get => _sprite; set => _sprite = value; }

    public BlendMode Blend
    {
        get => _blend;
        set
        {
            _blend = value;
            // Replaces whatever material was assigned before, with null for any mode but additive.
            Material = value == BlendMode.Additive ? _additive ??= new Material(Shaders.ParticlesAdditive) { Name = "Particles Additive" } : null;
        }
    }

    /// <summary>Runs in real time, through pauses of game time.</summary>
    public bool Unscaled { get => _unscaled; set => _unscaled = value; }

    /// <summary>0 takes the engine's random numbers; any other value repeats the same particles on every play.</summary>
    public int Seed { get => _seed; set => _seed = value; }

    /// <summary>Where live particles are kept; changing it keeps the numbers of the live ones as they are.</summary>
    public ParticleSpace Space { get => _space; set => _space = value; }

    /// <summary>Sorting outside a canvas; under one the canvas's order holds.</summary>
    public string SortingLayerName { get => _sortingLayerName; set => _sortingLayerName = value ?? SortingLayers.Default; }

    public int SortingOrder { get => _sortingOrder; set => _sortingOrder = value; }

    public int EnableOrder { get; private set; }

    bool IWorldRenderer.DrawsInWorld
    {
        get
        {
            // The walk starts at the owner itself, so a canvas on the same object counts too.
            for (var obj = Owner; obj is not null; obj = obj.Parent)
            {
                if (obj.GetComponent<Canvas>() is not null)
                    return false;
            }
            return true;
        }
    }

    public bool IsPlaying { get; private set; }

    public bool IsEmitting { get; private set; }

    public new bool IsAlive => IsEmitting || _particles.Count > 0;

    public int Count => _particles.Count;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => _time;

    public void Play(bool withChildren = true)
    {
        if (!IsPlaying || !_paused)
        {
            _random = _seed != 0 ? new XorShiftRandom(_seed) : EngineRandom.Source;
            _time = 0f;
            _emitCarry = 0f;
            // Bursts fire in (from, to], so a start below zero is what lets a burst timed at 0 go
            // off at once.
            EmitBursts(-1f, 0f);
        }
        IsPlaying = IsEmitting = true;
        _paused = false;
        // Passing false keeps the call from going deeper than direct children.
        ForChildren(withChildren, p => p.Play(false));
    }

    public void Stop(bool withChildren = true, ParticleStop stop = ParticleStop.Emitting)
    {
        IsEmitting = false;
        _paused = false;
        if (stop == ParticleStop.EmittingAndClear)
            Clear(false);
        // Worked out after the optional clear: with particles left the system still counts as
        // playing, and OnFrame drops the flag once the last one expires.
        IsPlaying = _particles.Count > 0;
        ForChildren(withChildren, p => p.Stop(false, stop));
    }

    public void Pause()
    {
        _paused = true;
        IsPlaying = false;
    }

    public void Clear(bool withChildren = true)
    {
        _particles.Clear();
        _sizeFactors.Clear();
        ForChildren(withChildren, p => p.Clear(false));
    }

    /// <summary>
    /// Works without Play as well. What does not fit under the maximum is dropped, not kept for
    /// later.
    /// </summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < _maxParticles; i++)
            Spawn();
    }

    /// <summary>Copies the live particles into the span; returns how many.</summary>
    public int GetParticles(Span<Particle> into)
    {
        var n = Math.Min(into.Length, _particles.Count);
        for (var i = 0; i < n; i++)
            into[i] = _particles[i];
        return n;
    }

    /// <summary>Replaces the live particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        _particles.Clear();
        _sizeFactors.Clear();
        foreach (var p in particles[..Math.Min(particles.Length, _maxParticles)])
        {
            _particles.Add(p);
            // A Particle carries no random size factor, so 1 leaves its Size as given.
            _sizeFactors.Add(1f);
        }
    }

    protected override void OnEnabled()
    {
        EnableOrder = Canvas.NextEnableOrder();
        // Registered whether or not a canvas lies above; DrawsInWorld tells the cases apart and
        // walks the parents at each read, so reparenting needs no new registration.
        WorldRenderers.Live.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        WorldRenderers.Live.Remove(this);
    }

    protected override void OnStart()
    {
        // A Play made before the start is not restarted, and children are left to their own
        // PlayOnAwake.
        if (_playOnAwake && !IsPlaying)
            Play(false);
    }

    protected override void OnFrame()
    {
        if (_paused)
            return;
        var dt = (float)(_unscaled ? FrameTime.UnscaledDelta : FrameTime.Delta);
        if (dt <= 0f)
            return;
        // Ageing comes before emission, so particles born in this frame are not moved or aged
        // until the next one.
        Advance(dt);
        if (IsEmitting)
            EmitOver(dt);
        if (!IsEmitting && _particles.Count == 0)
            IsPlaying = false;
    }

    void EmitOver(float dt)
    {
        var from = _time;
        _time += dt;
        _emitCarry += _rate * dt;
        // Only whole particles are emitted and the rest is carried. At rate 10 and 0.016 s a
        // frame, 0.16 is owed each time: the seventh frame reaches 1.12, emits one and keeps 0.12.
        var count = (int)_emitCarry;
        _emitCarry -= count;
        Emit(count);
        // Capped at the cycle's end, leaving the time beyond it to the call after the wrap. With
        // duration 5, from 4.9 and dt 0.2, this covers (4.9, 5]; the time wraps to 0.1 and the
        // later call covers (-1, 0.1], so a burst at 0 fires again.
        EmitBursts(from, Math.Min(_time, _duration));
        if (_time < _duration)
            return;
        if (!_loop)
        {
            IsEmitting = false;
            return;
        }
        _time -= _duration;
        EmitBursts(-1f, _time);
    }

    /// <summary>Bursts timed in (from, to].</summary>
    void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            // Open at the start and closed at the end, so a burst falling exactly on a frame
            // boundary fires once, not in both frames.
            if (burst.Time > from && burst.Time <= to)
                Emit(burst.Count);
        }
    }

    void Advance(float dt)
    {
        // Gravity is given in local space but world-space velocities are not, so it is turned and
        // scaled by the system's matrix; TransformNormal leaves out the translation.
        var gravity = _space == ParticleSpace.World && _particles.Count > 0 ? Vector2.TransformNormal(_gravity, Rect.LocalToWorld) : _gravity;
        // Goes backwards so that RemoveAt shifts only particles already handled, while the draw
        // order of the rest is kept.
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Remaining -= dt;
            if (p.Remaining <= 0f)
            {
                _particles.RemoveAt(i);
                _sizeFactors.RemoveAt(i);
                continue;
            }
            // Velocity changes first and the new value moves the particle: from rest with gravity
            // -10 and dt 0.1, velocity becomes -1 and the position moves -0.1 in the same step.
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            // Particle is a struct and p a copy, so without this write the step would be lost.
            _particles[i] = p;
        }
    }

    void Spawn()
    {
        // Shapes that set no direction of their own keep this upward one. The order of random
        // draws below is part of what a seed repeats: adding or moving one changes seeded effects.
        var direction = Vector2.UnitY;
        var position = Vector2.Zero;
        switch (_shape)
        {
            case ParticleShape.Point:
                direction = Unit(Between(0f, 360f) * DegreesToRadians);
                break;
            case ParticleShape.Circle:
                direction = Unit(Between(0f, _shapeArc) * DegreesToRadians);
                // The square root spreads particles evenly over the area: a draw of 0.25 lands at
                // half the radius, inside which a quarter of the circle lies. Without it they
                // would crowd the centre.
                position = direction * (_shapeRadius * MathF.Sqrt(Next()));
                break;
            case ParticleShape.Rect:
                position = new Vector2((Next() - 0.5f) * _shapeSize.X, (Next() - 0.5f) * _shapeSize.Y);
                break;
            case ParticleShape.Edge:
                position = new Vector2((Next() - 0.5f) * _shapeLength, 0f);
                break;
        }
        // Kept above zero because Populate divides by the lifetime.
        var lifetime = Math.Max(0.0001f, Between(_startLifetime.X, _startLifetime.Y));
        // A single draw mixes the whole colour, so results lie on the line between the two
        // colours.
        var colour = Color.Lerp(_startColor, _startColorMax, Next());
        var velocity = direction * Between(_startSpeed.X, _startSpeed.Y);
        var size = Between(_startSize.X, _startSize.Y);
        var rotation = Between(_startRotation.X, _startRotation.Y);
        if (_space == ParticleSpace.World)
        {
            // The system's placement is baked in at birth, so later moves do not carry the
            // particle along. The position takes the translation, the velocity only turn and
            // scale.
            var toWorld = Rect.LocalToWorld;
            position = Vector2.Transform(position, toWorld);
            velocity = Vector2.TransformNormal(velocity, toWorld);
            size *= ScaleOf(toWorld);
            // M11 and M12 are where the local x axis points: a quarter turn gives 0 and 1, so 90
            // degrees are added.
            rotation += MathF.Atan2(toWorld.M12, toWorld.M11) / DegreesToRadians;
        }
        _particles.Add(new Particle(position, velocity, size, colour, rotation, lifetime, lifetime));
        _sizeFactors.Add(Between(_sizeRandom.X, _sizeRandom.Y));
    }

    /// <summary>
    /// Both ends are reachable: 0 gives 0 and uint.MaxValue gives 1.
    /// </summary>
    float Next() => (float)(_random.NextUInt() / (double)uint.MaxValue);

    /// <summary>
    /// Uses up one random number even when min equals max; a reversed range works too.
    /// </summary>
    float Between(float min, float max) => min + ((max - min) * Next());

    static Vector2 Unit(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    void ForChildren(bool withChildren, Action<Particles> action)
    {
        if (!withChildren || IsDestroyed)
            return;
        foreach (var child in Owner.Children)
        {
            if (child.GetComponent<Particles>() is { } particles)
                action(particles);
        }
    }

    /// <summary>
    /// The square root of the area factor, one number for uneven scales: 2 by 8 gives 4. The
    /// absolute value covers mirrored systems, whose determinant is negative.
    /// </summary>
    static float ScaleOf(in Matrix3x2 m) => MathF.Sqrt(MathF.Abs((m.M11 * m.M22) - (m.M12 * m.M21)));

    /// <summary>
    /// Populate does not read its rect argument, so the default will do.
    /// </summary>
    void IWorldRenderer.PopulateWorld(MeshSink sink) => Populate(sink, default);

    internal override void Populate(MeshSink sink, Rect rect)
    {
        // World-space particles are drawn in the system's current local space like local ones.
        var fromWorld = Matrix3x2.Identity;
        // A matrix without an inverse, such as one with a zero scale, has no local space to map
        // back into, so nothing is drawn.
        if (_space == ParticleSpace.World && !Matrix3x2.Invert(Rect.LocalToWorld, out fromWorld))
            return;
        sink.Use(_sprite?.Texture);
        // Turns the sprite's pixel rectangle into texture fractions: x 64 and width 32 in a 256
        // wide texture give 0.25 and 0.125. Without a sprite texture the full 0 to 1 range is
        // used.
        var uv = _sprite is { Texture: { } texture } sprite
            ? new Rect(sprite.Rect.X / texture.Width, sprite.Rect.Y / texture.Height, sprite.Rect.Width / texture.Width, sprite.Rect.Height / texture.Height)
            : new Rect(0f, 0f, 1f, 1f);
        for (var i = 0; i < _particles.Count; i++)
        {
            var p = _particles[i];
            // Runs from 0 at birth towards 1 at the end: with 1 second left of 4 it is 0.75.
            var age = 1f - (p.Remaining / p.Lifetime);
            // Half the side, since corners are measured from the centre; a missing curve counts as
            // 1. Size 10 with factor 0.5 and no curve gives 2.5.
            var half = p.Size * _sizeFactors[i] * (_sizeOverLifetime?.Evaluate(age) ?? 1f) / 2f;
            var colour = p.Color * Color;
            if (_fadeOut)
                colour = colour.WithAlpha(colour.A * (1f - age));
            var turn = Matrix3x2.CreateRotation(p.Rotation * DegreesToRadians);
            // The corner is turned about the particle's own centre before the position is added,
            // and only then mapped back from the world; for local particles that last step changes
            // nothing.
            Vector2 Corner(float x, float y) => Vector2.Transform(p.Position + Vector2.Transform(new Vector2(x, y), turn), fromWorld);
            // Corners go bottom-left, top-left, top-right, bottom-right, the order that
            // DrawCommandKind.Quads lays down.
            sink.Quad(Corner(-half, -half), Corner(-half, half), Corner(half, half), Corner(half, -half), uv, colour);
        }
    }
}
