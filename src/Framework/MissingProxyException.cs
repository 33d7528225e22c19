using System.Text;

namespace Framework;

/// <summary>A proxy that must be registered is not: thrown where going on would send nothing or send empty fields.</summary>
public sealed class MissingProxyException : GenericTypeException
{
    readonly Type _key;
    readonly Type? _requester;

    public MissingProxyException(Type key, Type? requester)
    {
        _key = key;
        _requester = requester;
    }

    public override string Message
    {
        get
        {
            var buffer = new StringBuilder("No proxy is registered under the key ");
            AppendQuotedTypeName(buffer, _key);
            if (_requester != null)
            {
                buffer.Append(", which ");
                AppendQuotedTypeName(buffer, _requester);
                buffer.Append(" requires");
            }
            return buffer.ToString();
        }
    }
}
