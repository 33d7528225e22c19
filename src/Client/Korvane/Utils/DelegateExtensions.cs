using System.Runtime.CompilerServices;

namespace Korvane.Utils;

public static class DelegateExtensions
{
    /// <summary>Whether the handler is an anonymous function rather than a named method.</summary>
    public static bool IsAnonymous(this Delegate handler) =>
        handler.Method.IsDefined(typeof(CompilerGeneratedAttribute), false)
        || handler.Method.Name.Contains('<');
}
