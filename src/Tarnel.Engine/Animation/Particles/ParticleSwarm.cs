/*
 * Simulates particles in the emitter's local coordinates. Each Advance begins the effect if
 * needed, then moves the living particles, emits new ones and measures their extent; Draw only
 * reads the result. Play merely requests a start by clearing _playing, and the next Advance
 * carries it out through Begin. Moving before emitting means that newborn particles are first
 * drawn at age zero, where they were born.
 */
using System.Runtime.InteropServices;
using Tarnel.Engine.Drawing;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Animation.Particles;

/// <summary>The living particles of one emitter, in the world or in the interface, and the controls over them.</summary>
public sealed class ParticleSwarm
{
    private const int MostParticles = 1000;
    private const float WarmUpStep = 0.1f;

    private readonly List<Particle> _particles = [];
    private readonly Random _random = new(Dice.Source.Next());
    private Sprite?[] _sprites = [];
    private ParticleEffect? _playing;
    /// <summary>
    /// The emitter's world position at the last Advance; null after showing or hiding, so that a
    /// jump made meanwhile shifts nothing.
    /// </summary>
    private Vector2? _lastOrigin;
    private float _age;
    /// <summary>
    /// Births due but not yet made, including the fraction carried from frame to frame.
    /// </summary>
    private float _owed;

    public ParticleEffect? Effect { get; set; }

    /// <summary>Starts afresh each time that the emitter is switched on.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the lifetime of the particles born from now on.</summary>
    public float LifetimeScale { get; set; } = 1;

    public int Count => _particles.Count;

    public bool IsEmitting { get; private set; }

    /// <summary>Particles are being born or are still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Where the particles are, in the emitter's coordinates.</summary>
    internal Rect Extent { get; private set; }

    /// <summary>Starts the effect from its beginning with the next frame; particles that are alive live on.</summary>
    public void Play() => (IsEmitting, _playing) = (true, null);

    /// <summary>No more particles are born.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    internal void SetShown(bool isShown)
    {
        Clear();
        _lastOrigin = null;
        if (!isShown)
            Stop();
        else if (PlaysWhenShown)
            Play();
    }

    internal void Advance(float seconds, SceneObject emitter)
    {
        if (Effect is not { } effect)
            return;

        // The old origin seen from the emitter's present place. After a move of 3 to the right it
        // is (-3, 0), and adding that to each particle cancels the emitter's movement.
        var moved = effect.LeavesTrail && _lastOrigin is { } origin ? emitter.ToLocal(origin) : Vector2.Zero;
        _lastOrigin = emitter.Position;
        // True after Play, and also when Effect is replaced during emission.
        if (IsEmitting && _playing != effect)
            Begin(effect);

        Move(effect, seconds, moved);
        Emit(effect, seconds, moved);
        Measure(effect);
    }

    internal void Draw(Painter painter, in Matrix3x2 localToWorld, Color tint)
    {
        if (Effect is not { } effect)
            return;

        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            if (particle.Sprite is not { } sprite)
                continue;

            var share = particle.Age / particle.Lifetime;
            // Scales the picture so that its longer side has the particle's size: size 32 without
            // growth, on a 64 by 32 sprite, gives 0.5 and draws 32 by 16.
            var size = particle.Size * float.Lerp(1, effect.Growth, share) / Math.Max(sprite.Size.X, sprite.Size.Y);
            var placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            placement.Translation = particle.Position;
            // With FadeIn 0.2 and FadeOut 0.3, the opacity is half at share 0.1 and again at share
            // 0.85.
            var fade = Math.Min(Ramp(share, effect.FadeIn), Ramp(1 - share, effect.FadeOut));
            painter.SetTransform(placement * localToWorld);
            painter.DrawSprite(sprite, sprite.Bounds, particle.Color * tint.WithAlpha(tint.A * fade * Opacity));
        }
    }

    /// <summary>
    /// A span of zero gives 1 at once, so the division is never reached with it.
    /// </summary>
    private static float Ramp(float share, float span) => share >= span ? 1 : share / span;

    private void Begin(ParticleEffect effect)
    {
        (_playing, _age, _owed) = (effect, 0, effect.Burst);
        _sprites = [.. effect.Pictures.Select(effect.SpriteNamed)];
        // An estimate for reserving memory only: a burst of 10, a rate of 20 and a lifetime of 1.5
        // give 42. Emit enforces the real limit.
        var mostAlive = effect.Burst + (int)(effect.Rate * effect.Lifetime.Max * LifetimeScale) + 2;
        _particles.EnsureCapacity(Math.Min(MostParticles, mostAlive));
        // Runs the effect ahead in steps of WarmUpStep. These steps go through Emit, so they also
        // use up the effect's Duration.
        for (var left = effect.StartsWarm ? effect.Lifetime.Max : 0; left > 0; left -= WarmUpStep)
        {
            Move(effect, WarmUpStep, Vector2.Zero);
            Emit(effect, WarmUpStep, Vector2.Zero);
        }
    }

    private void Move(ParticleEffect effect, float seconds, Vector2 shift)
    {
        // Exponential decay makes the loss by drag independent of the frame rate: two half steps
        // keep as much speed as one whole step.
        var kept = MathF.Exp(-effect.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + effect.Gravity * seconds) * kept;
            particle.Position += particle.Velocity * seconds + shift;
            particle.Rotation += particle.Spin * seconds;
        }

        // Removal waits until the loop is over, because the list must not change size while its
        // span is in use. It also keeps the age share in Draw below 1 for particles with a
        // positive lifetime.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    // Births are spread back along the way that the emitter came, so that a fast one leaves no gaps in its trail.
    private void Emit(ParticleEffect effect, float seconds, Vector2 cameFrom)
    {
        if (!IsEmitting)
            return;

        _age += seconds;
        _owed += effect.Rate * seconds;
        // At a rate of 5 and frames of 0.5 seconds, 2.5 are owed: two are born, and the remaining
        // 0.5 makes three the next time. Births beyond MostParticles are dropped, not postponed,
        // since only the fraction is kept.
        for (var births = Math.Min((int)_owed, MostParticles - Count); births > 0; births--)
            _particles.Add(NewParticle(effect, cameFrom * _random.NextSingle()));

        _owed %= 1;
        // Without a rate, emission ends after this first call, so the effect is a single burst.
        IsEmitting = effect.Rate > 0 && _age < (effect.Duration ?? float.PositiveInfinity);
    }

    private Particle NewParticle(ParticleEffect effect, Vector2 origin)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(effect.Direction.Draw(_random)));
        // Colors must hold at least one entry, or the indexing throws. Without pictures the sprite
        // is null, and the particle lives and counts but is not drawn.
        return new Particle
        {
            Sprite = _sprites.Length == 0 ? null : _sprites[_random.Next(_sprites.Length)],
            Color = effect.Colors[_random.Next(effect.Colors.Length)] * StartColor,
            Position = origin + effect.Area * new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f),
            Velocity = new Vector2(cos, sin) * effect.Speed.Draw(_random),
            Lifetime = effect.Lifetime.Draw(_random) * LifetimeScale,
            Size = effect.Size.Draw(_random),
            Rotation = effect.Rotation.Draw(_random),
            Spin = effect.Spin.Draw(_random),
        };
    }

    private void Measure(ParticleEffect effect)
    {
        // Starting from zero keeps the emitter's own origin inside the extent, even with no
        // particles. The margin is the largest size that a particle can reach at birth or death.
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));

        Extent = Rect.Between(min, max).Grown(effect.Size.Max * Math.Max(1, effect.Growth));
    }

    private struct Particle
    {
        public Sprite? Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Rotation;
        public float Spin;
    }
}
