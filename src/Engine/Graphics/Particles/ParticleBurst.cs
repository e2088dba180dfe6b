namespace Engine.Graphics.Particles;

/// <summary>A number of particles emitted at once, a given time into each round of the system.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
