namespace Platform.Rendering;

public enum ParticleStop
{
    /// <summary>No new particles; the live ones run out.</summary>
    Emitting,

    /// <summary>No new particles, and the live ones go at once.</summary>
    EmittingAndClear,
}
