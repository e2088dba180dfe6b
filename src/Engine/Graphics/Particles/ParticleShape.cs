namespace Engine.Graphics.Particles;

public enum ParticleShape
{
    /// <summary>From the centre in every direction.</summary>
    Sphere,

    /// <summary>Along +y, spread by the cone angle.</summary>
    Cone,

    /// <summary>From anywhere in a flat box of the shape radius (x and z), moving along +y.</summary>
    Box,
}
