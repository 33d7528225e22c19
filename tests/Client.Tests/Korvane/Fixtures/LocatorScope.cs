using Korvane.Services;

namespace Client.Tests.Korvane.Fixtures;

/// <summary>Unbinds the keys a test bound, so the process-wide locator starts clean for the next one.</summary>
public sealed class LocatorScope(params Type[] keys) : IDisposable
{
    public void Dispose()
    {
        foreach (var key in keys)
        {
            if (ServiceLocator.IsBind(key))
                ServiceLocator.Unbind(key);
        }
    }
}
