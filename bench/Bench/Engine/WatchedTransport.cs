using Platform.Web;

namespace Bench.Engine;

/// <summary>Hands requests to another transport and tells how many the game still waits for.</summary>
public sealed class WatchedTransport(IWebTransport inner) : IWebTransport
{
    readonly List<WebOp> _waiting = [];

    public IWebTransport Inner => inner;

    /// <summary>Requests started so far.</summary>
    public int Started { get; private set; }

    public void Start(WebOp op)
    {
        Started++;
        _waiting.Add(op);
        inner.Start(op);
    }

    /// <summary>Requests whose answer the game has not taken yet.</summary>
    public int Waiting()
    {
        _waiting.RemoveAll(static op => !op.KeepWaiting);
        return _waiting.Count;
    }
}
