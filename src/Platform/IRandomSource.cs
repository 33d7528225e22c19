namespace Platform;

/// <summary>A stream of 32-bit random numbers; replaceable so tests can script it.</summary>
public interface IRandomSource
{
    uint NextUInt();
}
