namespace Korvane.Services;

/// <summary>A service that a step cannot do without is not bound in the service locator.</summary>
public sealed class MissingServiceException(Type key) : InvalidOperationException("No service is bound under the key " + key.FullName)
{
    public Type Key { get; } = key;
}
