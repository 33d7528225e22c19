/*
 * Reports a type key that is already taken in a map, naming the map by its context.
 */
using System.Text;

namespace Framework;

public sealed class DuplicateKeyException : GenericTypeException
{
    readonly Type? _key;
    readonly string? _targetContextName;

    public DuplicateKeyException(Type? key, string? targetContextName)
    {
        _key = key;
        _targetContextName = targetContextName;
    }

    public override string Message
    {
        get
        {
            // The context appears twice: "Proxy" with key Store gives: The proxy with key "Store"
            // is already registered in the proxy map.
            var context = _targetContextName?.ToLowerInvariant();
            var buffer = new StringBuilder("The ");
            buffer.Append(context).Append(" with key ");
            AppendQuotedTypeName(buffer, _key);
            buffer.Append(" is already registered in the ").Append(context).Append(" map");
            return buffer.ToString();
        }
    }
}
