/*
 * Holds a duplicate-free list that PendingRequestProxy appends to when a critical request fails
 * and reads from the front with Peek, removing an entry only once its retry has succeeded or
 * failed again.
 */
using Engine.Http.API;
using Framework;

namespace Engine.Http.Impl;

/// <summary>The failed critical requests that wait for a manual retry, oldest first.</summary>
public sealed class BadRequestProxy : Proxy<List<PendingRequest>>
{
    public BadRequestProxy() : base([])
    {
    }

    public bool IsEmpty => Data.Count == 0;

    internal IReadOnlyList<PendingRequest> Requests => Data;

    public void Push(PendingRequest request)
    {
        // Equality covers the retry count, so one request with 3 retries left and with 0 counts as
        // two entries.
        if (!Data.Contains(request))
            Data.Add(request);
    }

    public PendingRequest Pop()
    {
        if (Data.Count == 0)
            return default;
        var first = Data[0];
        Data.RemoveAt(0);
        return first;
    }

    public PendingRequest Peek() => Data.Count == 0 ? default : Data[0];

    public bool Contains(PendingRequest request) => Data.Contains(request);

    public void Remove(PendingRequest request) => Data.Remove(request);

    public void Clear() => Data.Clear();

    protected override void OnRegister() => Data = [];
}
