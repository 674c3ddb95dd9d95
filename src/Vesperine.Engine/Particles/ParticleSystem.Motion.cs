/*
 * Moves, retires and emits the particles of one system, and works out their colour and size as
 * they age. Simulate drives it: it measures the time since its last call, lets Move age what is
 * alive, then has Emit add what the rate, the distance travelled and the bursts call for, each
 * particle placed by Launch. Live particles fill the first _count slots of _particles, in no
 * lasting order.
 */
namespace Vesperine.Engine;

public sealed partial class ParticleSystem
{
    private const int MostParticles = 600;
    private const float LongestStep = 0.25f;

    // Not the game's chance: what a window happens to draw must not change how a seeded match goes.
    private static readonly Random Dice = new(1);

    private Particle[] _particles = [];
    private int _count;
    private int _bursts;
    private float _owed;
    private float _simulatedTo;
    private Vector3? _lastPosition;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Brings the particles up to the present; only a window needs to.</summary>
    public void Simulate()
    {
        float elapsed = Clock.Time - _simulatedTo;
        // After a start or a gap of over a second the old position is stale, so no particles are
        // strewn along the way from it.
        bool resumed = _lastPosition is null || elapsed > 1f;
        var from = resumed ? Entity.Position : _lastPosition!.Value;
        (_simulatedTo, _lastPosition) = (Clock.Time, Entity.Position);
        Move(elapsed);
        if (resumed && Prewarm && IsEmitting)
        {
            for (float time = 0f; time < StartLifetime.Max; time += LongestStep)
            {
                Move(LongestStep);
                Emit(Rate * LongestStep, from);
            }
        }

        float running = Clock.Time - _startedAt - StartDelay;
        // The step is taken off so that a system which ended since the last call still emits once;
        // otherwise a very short Duration could pass without its burst.
        if (running < 0f || Clock.Time - MathF.Min(elapsed, LongestStep) > EmitsUntil) return;
        // With Duration 2, a loop that has run for 5 seconds is due 1 + 2 = 3 bursts. However many
        // were missed, one is thrown and the rest are written off.
        int burstsDue = Loop ? 1 + (int)(running / MathF.Max(Duration, 0.01f)) : 1;
        if (_bursts < burstsDue) Emit(Burst, Entity.Position);
        _bursts = burstsDue;
        Emit(Rate * MathF.Min(elapsed, LongestStep) + RatePerMetre * MathF.Min(Vector3.Distance(from, Entity.Position), 10f), from);
    }

    /// <summary>A particle's colour at its age, faded in and out.</summary>
    public Color ColorOf(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        var color = EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
        float shown = (life < FadeIn ? life / FadeIn : 1f) * (1f - life < FadeOut ? (1f - life) / FadeOut : 1f);
        return color.WithAlpha(color.A * shown);
    }

    public float SizeOf(in Particle particle)
    {
        float left = 1f - particle.Age / particle.Lifetime;
        // Growth squares the share of life left, so it comes early: with EndScale 3, a particle is
        // already 2.5 times its size at half its life.
        return particle.Size * float.Lerp(EndScale, 1f, EndScale > 1f ? left * left : left);
    }

    private static float Roll() => Dice.NextSingle();

    private static Vector3 Around(float rise)
    {
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        float level = MathF.Sqrt(1f - rise * rise);
        return new Vector3(sin * level, rise, cos * level);
    }

    private void Move(float delta)
    {
        var axis = WorldSpace ? Entity.Position : Vector3.Zero;
        var orbit = Quaternion.AngleAxis(Orbit * delta, Vector3.Up);
        // Runs backwards because a dead particle's slot is filled with the last live one, which
        // has then already been moved and must not move twice.
        for (int i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            if ((particle.Age += delta) >= particle.Lifetime)
            {
                particle = _particles[--_count];
                continue;
            }
            // Dividing, rather than subtracting a share, keeps a long step from turning the
            // velocity round: Drag 2 over 0.5 seconds halves it.
            particle.Velocity = (particle.Velocity + Vector3.Down * (Gravity * delta)) / (1f + Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (Turbulence > 0f)
                particle.Position += Vector3.Sin(new Vector3(1.3f, 1.9f, 1.6f) * (particle.Age + particle.Lifetime * 97f)) * (
                    Turbulence * delta);
            if (Orbit != 0f) particle.Position = axis + orbit * (particle.Position - axis);
            if (WorldSpace && Gravity > 0f && particle.Position.Y is < 0.03f and > -2f)
                (particle.Position.Y, particle.Velocity, particle.Spin) = (0.03f, Vector3.Zero, 0f);
        }
    }

    private void Emit(float amount, Vector3 from)
    {
        // Fractions carry over: at 0.4 a call, the third call reaches 1.2, emits one and keeps
        // 0.2. At the cap the debt is still counted down, so no backlog bursts out later.
        for (_owed += amount; _owed >= 1f; _owed--)
        {
            if (_count == MostParticles) continue;
            if (_count == _particles.Length) Array.Resize(ref _particles, Math.Max(8, _count * 2));
            var (offset, direction) = Launch();
            _particles[_count++] = new Particle
            {
                Position = WorldSpace ? Entity.TransformPoint(offset) + (from - Entity.Position) * Roll() : offset,
                Velocity = (WorldSpace ? Entity.Rotation * direction : direction) * StartSpeed.At(Roll()),
                Color = StartColor,
                Lifetime = MathF.Max(StartLifetime.At(Roll()), 0.01f),
                Size = StartSize.At(Roll()),
                Angle = Spin != default || Glyph is Glyph.Smoke or Glyph.Splat or Glyph.Chip ? Roll() * 360f : 0f,
                Spin = Spin.At(Roll()),
            };
        }
    }

    private (Vector3 Offset, Vector3 Direction) Launch()
    {
        var anyWay = Around(Roll() * 2f - 1f);
        var upward = Around(float.Lerp(MathF.Cos(Angle * Maths.DegToRad), 1f, Roll()));
        var outward = Around(MathF.Sin(Angle * Maths.DegToRad));
        // The square root spreads particles evenly over a disc and the cube root through a ball,
        // while the cone's plain roll crowds them towards the middle. The cone swaps Y and Z to
        // tip the upward spread onto the forward axis.
        return Shape switch
        {
            EmitterShape.Cone => (anyWay * (Radius * Roll()), new Vector3(upward.X, upward.Z, upward.Y)),
            EmitterShape.Fountain => (Around(0f) * (Radius * MathF.Sqrt(Roll())), upward),
            EmitterShape.Ring => (outward.Flat.Normalized * Radius, outward),
            EmitterShape.Box => (new Vector3(Roll() - 0.5f, Roll() - 0.5f, Roll() - 0.5f) * Box, anyWay),
            _ => (anyWay * (Radius * MathF.Cbrt(Roll())), anyWay),
        };
    }
}
