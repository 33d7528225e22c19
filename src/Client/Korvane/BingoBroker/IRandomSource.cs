namespace Korvane.BingoBroker;

/// <summary>Uniform whole numbers for the room server's draws.</summary>
public interface IRandomSource
{
    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/> − 1; <paramref name="min"/> when the range is empty.</summary>
    int Range(int min, int max);
}
