/*
 * Sample data for the storage tests, compared by value so that a read-back copy equals the one
 * written.
 */
namespace Client.Tests.Engine.LocalStorage;

public sealed class SampleRecord
{
    public string? Name { get; set; }

    public int Count { get; set; }

    public override bool Equals(object? obj) => obj is SampleRecord other && other.Name == Name && other.Count == Count;

    public override int GetHashCode() => HashCode.Combine(Name, Count);
}
