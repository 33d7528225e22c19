using System.Collections;
using Engine.Http.API;
using Engine.Settings.API;
using Engine.Utils;
using Framework;
using Platform.Scenes;

namespace Engine.Http.Impl;

/// <summary>
/// The one request queue: starts at most one request per 0.05 s of game time, retries network errors at once,
/// keeps failed critical requests for a manual retry and hands each request's final answer to its callback.
/// </summary>
public sealed class PendingRequestProxy : Proxy<Queue<PendingRequest>>
{
    public const double StartInterval = 0.05;

    /// <summary>A reconnect after a failed one waits this long, doubled for each further failure, up to the longest.</summary>
    public const double FirstReconnectWait = 1;
    public const double LongestReconnectWait = 16;

    const string UnsupportedMethodFormat = "The request method \"{0}\" is unsupported";

    static readonly HashSet<long> FailedStatuses = [400, 403, 404, 408, 500, 502, 503, 504];

    static readonly WaitSeconds Pause = Wait.Seconds(StartInterval);

    readonly List<HeldRequest> _held = [];
    Routine? _queueRoutine;
    Routine? _heldRoutine;
    Routine? _reconnectRoutine;
    int _failedReconnects;
    bool _reconnecting;
    IHttpProvider? _provider;
    int _criticalInFlight;
    int _inFlight;

    public PendingRequestProxy(IHttpProvider provider) : base(new Queue<PendingRequest>()) => _provider = provider;

    /// <summary>While an extension of this type is installed (the game-updating popup), actions are held back.</summary>
    public Type? HoldingExtension { get; set; }

    /// <summary>
    /// The player holds a key the server takes only once the player request has proven it (the key a merge of
    /// accounts answers with): until that answer, the actions that send the key are held back.
    /// </summary>
    public bool AwaitsKeyProof { get; set; }

    /// <summary>A critical request is queued, on its way, held back, or kept for a retry: its answer is still to come.</summary>
    public bool HasCriticalWork =>
        _criticalInFlight > 0 || _held.Any(held => held.Critical) || GetProxy<BadRequestProxy>() is { IsEmpty: false };

    /// <summary>No request is queued, on its way, held back or kept for a retry: every answer asked for is in.</summary>
    public bool IsIdle => _inFlight == 0 && _held.Count == 0 && GetProxy<BadRequestProxy>() is not { IsEmpty: false };

    public void Request(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse>? onResponse, string? method, bool useQueue, bool critical)
    {
        if (_provider == null)
            return;
        // A reconnect that waits out its backoff holds back every critical request made meanwhile, whatever its
        // action: a screen that asks again by itself (the card choice's broker state) must not outrun the backoff.
        if (critical && IsWaitingToReconnect)
        {
            Hold(uri, formFields, onResponse, method, critical, () => IsWaitingToReconnect);
            return;
        }
        var request = new PendingRequest(method, uri, formFields, onResponse, critical);
        _inFlight++;
        if (critical)
            _criticalInFlight++;
        if (useQueue && AsyncCall.IsInitialized)
        {
            Data.Enqueue(request);
            if (_queueRoutine is not { IsRunning: true })
                _queueRoutine = AsyncCall.StartRoutine(RunQueue());
            return;
        }
        ExecuteRequest(request, null);
    }

    /// <summary>Sends a kept request again at once, with the automatic retries it carries.</summary>
    public void RetryRequest(PendingRequest request)
    {
        _inFlight++;
        if (request.IsCritical)
            _criticalInFlight++;
        ExecuteRequest(request, request);
    }

    /// <summary>
    /// The connection popup's reconnect: the kept request goes out at once the first time, and after each reconnect
    /// that failed again a little later than before, so that a server that keeps failing is not asked over and over.
    /// </summary>
    public void Reconnect(PendingRequest request)
    {
        // One reconnect at a time: a second press while one waits or is on its way sends nothing more.
        if (_reconnecting)
            return;
        _reconnecting = true;
        var wait = ReconnectWait(_failedReconnects);
        if (wait <= 0 || !AsyncCall.IsInitialized)
        {
            RetryRequest(request);
            return;
        }
        _reconnectRoutine = AsyncCall.StartRoutine(ReconnectLater(request, wait));
    }

    bool IsWaitingToReconnect => _reconnectRoutine is not null;

    /// <summary>No wait before the first reconnect; then 1, 2, 4... seconds, up to the longest wait.</summary>
    public static double ReconnectWait(int failedReconnects) =>
        failedReconnects <= 0 ? 0 : Math.Min(FirstReconnectWait * Math.Pow(2, failedReconnects - 1), LongestReconnectWait);

    IEnumerator ReconnectLater(PendingRequest request, double seconds)
    {
        yield return Wait.Seconds(seconds);
        _reconnectRoutine = null;
        // The list may have been emptied meanwhile (the popup closed without reconnecting).
        if (GetProxy<BadRequestProxy>() is { } kept && kept.Contains(request))
        {
            // What was asked again meanwhile is this very request: its answer comes under the same action.
            _held.RemoveAll(held => held.Critical && AsksTheSame(request.Method, request.Uri, request.FormFields, held.Method, held.Uri, held.FormFields));
            RetryRequest(request);
        }
        else
            _reconnecting = false;
    }

    /// <summary>
    /// Keeps a request back while <paramref name="isHeld"/> answers true, then queues it behind the ones held before it.
    /// Requests made while the game is being updated would otherwise be lost without an answer. A request that asks
    /// the same as one already held takes its place, so that a screen that keeps asking sends one request, not a burst.
    /// </summary>
    public void Hold(string uri, OrderedDictionary<string, string?>? formFields, Action<HttpResponse>? onResponse, string? method, bool critical, Func<bool> isHeld)
    {
        var request = new HeldRequest(uri, formFields, onResponse, method, critical, isHeld);
        var same = _held.FindIndex(held => held.Critical == critical && AsksTheSame(held.Method, held.Uri, held.FormFields, method, uri, formFields));
        if (same >= 0)
            _held[same] = request;
        else
            _held.Add(request);
        if (_heldRoutine is not { IsRunning: true })
            _heldRoutine = AsyncCall.StartRoutine(ReleaseHeld());
    }

    protected override void OnRegister() => Data = new Queue<PendingRequest>();

    protected override void OnRemove()
    {
        _criticalInFlight = 0;
        _inFlight = 0;
        StopRoutine(ref _queueRoutine);
        StopRoutine(ref _heldRoutine);
        StopRoutine(ref _reconnectRoutine);
        _failedReconnects = 0;
        _reconnecting = false;
        _held.Clear();
        _provider = null;
    }

    static void StopRoutine(ref Routine? routine)
    {
        if (routine != null)
            AsyncCall.StopRoutine(routine);
        routine = null;
    }

    /// <summary>The same method, address and fields, value by value in their order.</summary>
    static bool AsksTheSame(string? method, string? uri, OrderedDictionary<string, string?>? fields, string? otherMethod, string? otherUri, OrderedDictionary<string, string?>? otherFields)
    {
        if (method != otherMethod || uri != otherUri)
            return false;
        if (fields is null || otherFields is null)
            return fields is null && otherFields is null;
        return fields.Count == otherFields.Count && fields.SequenceEqual(otherFields);
    }

    static bool IsFailed(HttpResponse response) => response.IsNetworkError || FailedStatuses.Contains(response.StatusCode);

    static void Deliver(PendingRequest request, HttpResponse response) => request.OnResponse?.Invoke(response);

    IEnumerator RunQueue()
    {
        while (Data.Count > 0)
        {
            ExecuteRequest(Data.Dequeue(), null);
            yield return Pause;
        }
        _queueRoutine = null;
    }

    IEnumerator ReleaseHeld()
    {
        while (_held.Count > 0)
        {
            var first = _held[0];
            if (first.IsHeld())
            {
                yield return null;
                continue;
            }
            _held.RemoveAt(0);
            Request(first.Uri, first.FormFields, first.OnResponse, first.Method, true, first.Critical);
        }
        _heldRoutine = null;
    }

    // kept: the failed-request list's entry this attempt retries manually, if any.
    void ExecuteRequest(PendingRequest request, PendingRequest? kept)
    {
        if (_provider == null)
            return;
        if (!LightLogsSwitches.RequestQueue)
            LogRequest(request);
        Action<HttpResponse> callback = response => ProcessResponse(request, response, kept);
        switch (request.Method)
        {
            case HttpMethodName.Head:
                _provider.CallHead(request.Uri!, request.FormFields, callback);
                break;
            case HttpMethodName.Get:
                _provider.CallGet(request.Uri!, request.FormFields, callback);
                break;
            case HttpMethodName.Post:
                _provider.CallPost(request.Uri!, request.FormFields, callback);
                break;
            default:
                Log.Error(string.Format(UnsupportedMethodFormat, request.Method));
                break;
        }
    }

    static void LogRequest(PendingRequest request)
    {
        Log.Info(request.Uri);
        if (request.FormFields == null)
            return;
        foreach (var (key, value) in request.FormFields)
            Log.Info(key + "=" + (CredentialFields.Contains(key) ? SecretMask.Asterisks : value));
    }

    void ProcessResponse(PendingRequest request, HttpResponse response, PendingRequest? kept)
    {
        if (_provider == null)
            return;
        var badRequests = GetProxy<BadRequestProxy>();
        if (badRequests == null)
        {
            Finished(request);
            Deliver(request, response);
            return;
        }
        if (kept is not null && !(response.IsNetworkError && request.CanAutoRetry))
            _reconnecting = false;
        // Only the last attempt of an automatic retry series is delivered: every delivery runs the action's
        // response command, which must not act on an answer that is about to be replaced.
        if (response.IsNetworkError && request.CanAutoRetry)
        {
            ExecuteRequest(request.AutoRetry(), kept);
            return;
        }
        Finished(request);
        // A critical action is done only when its answer can be read: a damaged answer may hide a change the
        // server made, and only the retry's answer tells what it was.
        if (IsFailed(response) || request.IsCritical && response.Body is null)
            response.IsFailed = true;
        if (!response.IsFailed)
        {
            Deliver(request, response);
            // Its reader found the answer of no use (no game data, no key): kept for a retry like a failed one.
            if (request.IsCritical && response.IsFailed)
            {
                Keep(badRequests, request, kept);
                return;
            }
            if (kept is { } done)
            {
                _failedReconnects = 0;
                RetryNextKept(badRequests, done);
            }
            return;
        }
        if (request.IsCritical)
            Keep(badRequests, request, kept);
        Deliver(request, response);
    }

    void Finished(PendingRequest request)
    {
        if (_inFlight > 0)
            _inFlight--;
        if (request.IsCritical && _criticalInFlight > 0)
            _criticalInFlight--;
    }

    void Keep(BadRequestProxy badRequests, PendingRequest request, PendingRequest? kept)
    {
        if (kept is not null)
            _failedReconnects++;
        badRequests.Remove(kept ?? request);
        badRequests.Push(request);
        SendNotice(HttpNoticeKey.InternetConnectionProblem);
    }

    // A manual retry that got through leaves the list, and the next kept request goes out, so that one reconnect
    // resends every kept request while they succeed and none is sent twice.
    void RetryNextKept(BadRequestProxy badRequests, PendingRequest done)
    {
        if (!badRequests.Contains(done))
            return;
        badRequests.Remove(done);
        if (!badRequests.IsEmpty)
            RetryRequest(badRequests.Peek());
    }

    readonly record struct HeldRequest(string Uri, OrderedDictionary<string, string?>? FormFields, Action<HttpResponse>? OnResponse, string? Method, bool Critical, Func<bool> IsHeld);
}
