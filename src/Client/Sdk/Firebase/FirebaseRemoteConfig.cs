using System.Globalization;
using System.Text.Json;
using Platform.Hosting;
using Platform.Web;

namespace Sdk.Firebase;

public enum LastFetchStatus
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}

public enum FetchFailureReason
{
    Invalid = 0,
    Throttled = 1,
    Error = 2,
}

/// <summary>The outcome of the last fetch.</summary>
public sealed record ConfigInfo(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason);

/// <summary>A remote value as text; an unknown key is empty text.</summary>
public readonly record struct ConfigValue(string StringValue)
{
    public bool BooleanValue => bool.TryParse(StringValue, out var value) && value;
}

/// <summary>
/// Our stand-in for the cloud remote configuration: defaults set by the game, values fetched from the JSON object
/// at <see cref="FirebaseSettings.RemoteConfigUrl"/> (none without a server) and served once activated. A missing object (404) is a
/// project with no values of its own; other failures are fetch errors.
/// </summary>
public sealed class FirebaseRemoteConfig
{
    readonly Lock _lock = new();
    Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    Dictionary<string, string> _fetched = new(StringComparer.Ordinal);
    Dictionary<string, string> _active = new(StringComparer.Ordinal);

    public static FirebaseRemoteConfig DefaultInstance { get; private set; } = new();

    public ConfigInfo Info { get; private set; } = new(LastFetchStatus.Pending, FetchFailureReason.Invalid);

    /// <summary>Forgets every value, as a fresh start of the process does.</summary>
    public static void Reset() => DefaultInstance = new FirebaseRemoteConfig();

    public Task SetDefaultsAsync(IDictionary<string, object> defaults)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in defaults)
            texts[key] = Text(value);
        lock (_lock)
            _defaults = texts;
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        var done = new TaskCompletionSource();
        // Without a server there is nothing set in the console: the fetch gives no values, as an empty project's does.
        if (FirebaseSettings.Current.RemoteConfigUrl is not { } address)
        {
            Fetched([]);
            done.SetResult();
            return done.Task;
        }
        var op = WebRequest.Get(address.AbsoluteUri).Send();
        op.Completed += finished =>
        {
            var response = finished.Response!;
            try
            {
                if (response.StatusCode == 404)
                    Fetched([]);
                else if (response.IsNetworkError || response.IsHttpError)
                    throw new InvalidOperationException(response.Error);
                else
                    Fetched(Parse(response.Text));
                done.SetResult();
            }
            catch (Exception failure) when (failure is InvalidOperationException or JsonException)
            {
                Info = new ConfigInfo(LastFetchStatus.Failure, FetchFailureReason.Error);
                done.SetException(failure);
            }
            finally
            {
                finished.Dispose();
            }
        };
        return done.Task;
    }

    public Task<bool> ActivateAsync()
    {
        lock (_lock)
        {
            var changed = !_active.OrderBy(p => p.Key).SequenceEqual(_fetched.OrderBy(p => p.Key));
            _active = new Dictionary<string, string>(_fetched, StringComparer.Ordinal);
            return Task.FromResult(changed);
        }
    }

    public async Task<bool> FetchAndActivateAsync()
    {
        await FetchAsync(TimeSpan.Zero);
        return await ActivateAsync();
    }

    public ConfigValue GetValue(string key)
    {
        lock (_lock)
            return new ConfigValue(_active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "");
    }

    void Fetched(Dictionary<string, string> values)
    {
        lock (_lock)
            _fetched = values;
        Info = new ConfigInfo(LastFetchStatus.Success, FetchFailureReason.Invalid);
    }

    // Values are texts; an object or array value is kept as its JSON text, as the console keeps JSON parameters.
    static Dictionary<string, string> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidOperationException("The remote configuration is not a JSON object");
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            values[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString() ?? "",
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => member.Value.GetRawText(),
            };
        }
        return values;
    }

    static string Text(object? value) => value switch
    {
        null => "",
        bool flag => flag ? "true" : "false",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
