namespace Engine.Http.API;

/// <summary>
/// One request in the queue or in the failed-request list. Two are equal when their texts, flags and retry counts
/// are equal and they hold the very same field collection and callback.
/// </summary>
public readonly struct PendingRequest : IEquatable<PendingRequest>
{
    public const uint AutoRetryLimit = 3;

#pragma warning disable IDE1006 // The retry count keeps its given name.
    readonly uint _autoRetryCount;
#pragma warning restore IDE1006

    public PendingRequest(string? method, string? uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse>? onResponse, bool isCritical)
        : this(AutoRetryLimit, method, uri, formFields, onResponse, isCritical)
    {
    }

    PendingRequest(uint autoRetryCount, string? method, string? uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse>? onResponse, bool isCritical)
    {
        _autoRetryCount = autoRetryCount;
        Method = method;
        Uri = uri;
        FormFields = formFields;
        OnResponse = onResponse;
        IsCritical = isCritical;
    }

    public string? Method { get; }

    public string? Uri { get; }

    public OrderedDictionary<string, string?>? FormFields { get; }

    public Action<HttpResponse>? OnResponse { get; }

    public bool IsCritical { get; }

    public bool CanAutoRetry => _autoRetryCount != 0;

    public uint AutoRetryCount => _autoRetryCount;

    public static bool operator ==(PendingRequest left, PendingRequest right) => left.Equals(right);

    public static bool operator !=(PendingRequest left, PendingRequest right) => !left.Equals(right);

    /// <summary>The same request with one automatic retry fewer (never below 0).</summary>
    public PendingRequest AutoRetry() =>
        new(_autoRetryCount == 0 ? 0 : _autoRetryCount - 1, Method, Uri, FormFields, OnResponse, IsCritical);

    public bool Equals(PendingRequest other) =>
        _autoRetryCount == other._autoRetryCount
        && Method == other.Method
        && Uri == other.Uri
        && ReferenceEquals(FormFields, other.FormFields)
        && ReferenceEquals(OnResponse, other.OnResponse)
        && IsCritical == other.IsCritical;

    public override bool Equals(object? obj) => obj is PendingRequest other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(_autoRetryCount, Method, Uri, FormFields, OnResponse, IsCritical);
}
