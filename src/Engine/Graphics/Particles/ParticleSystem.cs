using System.Numerics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Rendering;
using Engine.Hosting;
using Engine.Scene;
using Engine.Timing;

namespace Engine.Graphics.Particles;

/// <summary>
/// Emits, moves and draws small quads: continuously at a rate, in bursts at times of each round, or on
/// demand with <see cref="Emit"/>. Particles face the camera, or spin freely (confetti). It simulates on game
/// time, headless too. With <see cref="DestroyWhenDone"/> the object removes itself once a non-looping system
/// has finished and its last particle died.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    [RunWide("shared generated resources, made once")]
    private static Mesh? _quad;
    [RunWide("shared generated resources, made once")]
    private static Texture? _dot;

    private static readonly Comparison<ParticleBurst> ByTime = (a, b) => a.Time.CompareTo(b.Time);

    private readonly List<Particle> _particles = [];
    private readonly List<ParticleBurst> _orderedBursts = [];
    private readonly Random _random = new();
    private float _time;
    private float _rateCarry;
    private int _nextBurst;

    public float Duration { get; set; } = 5f;
    public bool Looping { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public int MaxParticles { get; set; } = 1000;
    public MinMax StartLifetime { get; set; } = new(1.5f, 2.5f);
    public MinMax StartSpeed { get; set; } = new(1f, 3f);
    public MinMax StartSize { get; set; } = new(0.1f, 0.2f);

    /// <summary>Draws width, height and depth separately from the three ranges instead of one size.</summary>
    public bool StartSize3D { get; set; }
    public MinMax StartSizeX { get; set; } = 0.1f;
    public MinMax StartSizeY { get; set; } = 0.1f;
    public MinMax StartSizeZ { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle takes one of these colours at random instead of <see cref="StartColor"/>.</summary>
    public Color[]? StartColors { get; set; }

    public MinMax StartRotation { get; set; } = 0f;
    public MinMax AngularVelocity { get; set; } = 0f;
    public float GravityModifier { get; set; }

    /// <summary>Share of the speed lost per second.</summary>
    public float Drag { get; set; }

    public float EmissionRate { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; } = [];
    public ParticleShape Shape { get; set; } = ParticleShape.Sphere;
    public float ShapeRadius { get; set; } = 0.2f;
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Particles move with the object (true) or stay where they were born in the world.</summary>
    public bool SimulateLocally { get; set; } = true;

    public bool FacesCamera { get; set; } = true;

    /// <summary>Alpha falls to 0 over each particle's life.</summary>
    public bool FadeOut { get; set; } = true;

    /// <summary>Size at the end of life relative to the start.</summary>
    public float EndSize { get; set; } = 1f;

    public bool DestroyWhenDone { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Still emitting, or particles still alive.</summary>
    public bool IsAlive => IsPlaying || _particles.Count > 0;

    public int ParticleCount => _particles.Count;

    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        _time = 0f;
        _rateCarry = 0f;
        _nextBurst = 0;
    }

    /// <summary>Stops emitting; the live particles play out unless cleared too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) Clear();
    }

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++) _particles.Add(Spawn());
    }

    /// <summary>Copies the live particles into the buffer; returns how many were copied.</summary>
    public int GetParticles(Particle[] buffer)
    {
        var count = Math.Min(buffer.Length, _particles.Count);
        for (var i = 0; i < count; i++) buffer[i] = _particles[i];
        return count;
    }

    /// <summary>Replaces the live particles by the first <paramref name="count"/> of the buffer.</summary>
    public void SetParticles(Particle[] buffer, int count)
    {
        _particles.Clear();
        for (var i = 0; i < Math.Min(count, buffer.Length); i++) _particles.Add(buffer[i]);
    }

    /// <summary>Moves the system on by the seconds given (the frame update calls it with the frame's game time).</summary>
    public void Simulate(float seconds)
    {
        if (IsPlaying) EmitOver(seconds);
        var gravity = new Vector3(0, -9.81f * GravityModifier, 0);
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.RemainingLifetime -= seconds;
            if (p.RemainingLifetime <= 0f)
            {
                _particles.RemoveAt(i);
                continue;
            }
            p.Velocity = (p.Velocity + gravity * seconds) * MathF.Max(0f, 1f - Drag * seconds);
            p.Position += p.Velocity * seconds;
            p.Rotation += p.AngularVelocity * seconds;
            _particles[i] = p;
        }
        if (DestroyWhenDone && !IsAlive) Owner.Destroy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnAwake) Play();
    }

    protected override void OnUpdate() => Simulate(Time.DeltaTime);

    internal override void Collect(DrawList list, in CameraView view)
    {
        if (_particles.Count == 0) return;
        var material = SharedMaterial ??= DefaultMaterial();
        var mesh = _quad ??= MeshShapes.Quad("Particle", 1f, 1f);
        var toWorld = SimulateLocally ? Transform.LocalToWorld : Matrix4x4.Identity;
        foreach (var p in _particles)
        {
            var age = p.Age;
            var size = p.Size * (1f + (EndSize - 1f) * age);
            var position = Vector3.Transform(p.Position, toWorld);
            var turn = FacesCamera
                ? view.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, p.Rotation.Z * MathF.PI / 180f)
                : EulerAngles.ToQuaternion(p.Rotation);
            var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(position);
            var color = FadeOut ? p.Color.WithAlpha(p.Color.A * (1f - age)) : p.Color;
            list.Add(mesh, material, world, color);
        }
    }

    private void EmitOver(float seconds)
    {
        _time += seconds;
        // Bursts may be changed at any time, so they are put in order each frame, into a list kept for it.
        var ordered = _orderedBursts;
        ordered.Clear();
        ordered.AddRange(Bursts);
        ordered.Sort(ByTime);
        for (; _nextBurst < ordered.Count && ordered[_nextBurst].Time <= _time; _nextBurst++) Emit(ordered[_nextBurst].Count);
        _rateCarry += EmissionRate * seconds;
        var whole = (int)_rateCarry;
        _rateCarry -= whole;
        Emit(whole);
        if (_time < Duration) return;
        if (Looping)
        {
            _time -= Duration;
            _nextBurst = 0;
        }
        else IsPlaying = false;
    }

    private Particle Spawn()
    {
        var (position, direction) = ShapePoint();
        var size = StartSize3D
            ? new Vector3(StartSizeX.Sample(_random), StartSizeY.Sample(_random), StartSizeZ.Sample(_random))
            : new Vector3(StartSize.Sample(_random));
        var lifetime = MathF.Max(StartLifetime.Sample(_random), 1e-3f);
        var spin = AngularVelocity.Sample(_random);
        var particle = new Particle
        {
            Position = position,
            Velocity = direction * StartSpeed.Sample(_random),
            Size = size,
            Color = StartColors is { Length: > 0 } colors ? colors[_random.Next(colors.Length)] : StartColor,
            Rotation = FacesCamera ? new Vector3(0, 0, StartRotation.Sample(_random)) : RandomAngles(StartRotation),
            AngularVelocity = FacesCamera ? new Vector3(0, 0, spin) : RandomUnit() * spin,
            RemainingLifetime = lifetime,
            StartLifetime = lifetime,
        };
        if (!SimulateLocally)
        {
            particle.Position = Vector3.Transform(particle.Position, Transform.LocalToWorld);
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Transform.LocalToWorld);
        }
        return particle;
    }

    private (Vector3 Position, Vector3 Direction) ShapePoint()
    {
        switch (Shape)
        {
            case ParticleShape.Cone:
                var spread = ConeAngle * MathF.PI / 180f * MathF.Sqrt(_random.NextSingle());
                var around = _random.NextSingle() * MathF.Tau;
                var direction = new Vector3(MathF.Sin(spread) * MathF.Cos(around), MathF.Cos(spread), MathF.Sin(spread) * MathF.Sin(around));
                return (direction * ShapeRadius * _random.NextSingle(), direction);
            case ParticleShape.Box:
                var x = (_random.NextSingle() * 2f - 1f) * ShapeRadius;
                var z = (_random.NextSingle() * 2f - 1f) * ShapeRadius;
                return (new Vector3(x, 0, z), Vector3.UnitY);
            default:
                var unit = RandomUnit();
                return (unit * ShapeRadius * MathF.Cbrt(_random.NextSingle()), unit);
        }
    }

    private Vector3 RandomUnit()
    {
        var z = _random.NextSingle() * 2f - 1f;
        var angle = _random.NextSingle() * MathF.Tau;
        var r = MathF.Sqrt(1f - z * z);
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }

    private Vector3 RandomAngles(MinMax range) => new(range.Sample(_random), range.Sample(_random), range.Sample(_random));

    private static Material DefaultMaterial() =>
        new("Particle", Shader.Unlit) { MainTexture = _dot ??= SoftDot(), Transparent = true };

    /// <summary>A white disc that fades towards its rim.</summary>
    public static Texture SoftDot()
    {
        const int size = 32;
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(size / 2f)) / (size / 2f);
            var at = (y * size + x) * 4;
            pixels[at] = pixels[at + 1] = pixels[at + 2] = 255;
            pixels[at + 3] = (byte)(Math.Clamp(1f - d * d, 0f, 1f) * 255);
        }
        return new Texture("SoftDot", size, size, TextureFormat.Rgba32, pixels) { KeepCpuCopy = true };
    }
}
