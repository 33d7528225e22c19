namespace Platform.Rendering;

/// <summary>Where live particles are kept: moving with their system, or left in the world where they were born.</summary>
public enum ParticleSpace
{
    Local,
    World,
}
