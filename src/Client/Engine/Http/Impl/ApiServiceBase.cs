using Engine.Device.API;
using Engine.Http.API;
using Engine.Settings.Impl;
using Engine.Users.API;
using Framework;

namespace Engine.Http.Impl;

/// <summary>
/// A feature's sender of its server actions: turns one call into one request with the common fields, queues it,
/// and sends each answer as the action's response notice.
/// </summary>
public abstract class ApiServiceBase<TConfig> : Service where TConfig : ApiConfigBase
{
    const string ExecuteRequestFormat = "Execute request [{0}]";
    const string ExecuteResponseFormat = "Execute response [{0}]";
    const string InvalidUrlFormat = "A request has not been executed cause the URL of the server is invalid: [{0}]";
    const string BrokerStateAction = "brokerState";
    const string AuthKeyField = "ak";

    protected ApiServiceBase()
    {
    }

    /// <summary>The server address without the script file.</summary>
    protected virtual string GetServerUrl()
    {
        var server = GetProxy<ServerSettingsProxy>();
        return server?.Sheme + server?.HttpServer + server?.HttpServerPath;
    }

    /// <summary>The common fields in their order, then the action's parameters; a repeated name keeps its first place.</summary>
    protected virtual OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        var version = GetProxy<VersionSettingsProxy>();
        var common = GetProxy<CommonSettingsProxy>();
        var fields = new OrderedDictionary<string, string?>
        {
            ["v"] = version?.Current?.ToString(),
            ["network"] = common?.Network,
            ["lang"] = common?.Language,
            ["vendor"] = common?.Vendor,
            ["cpv"] = version?.Protocol,
            ["action"] = action,
            ["adid"] = HasProxy<IDeviceInfoProxy>() ? GetProxy<IDeviceInfoProxy>()!.AdvertisingId : string.Empty,
            ["json"] = "1",
        };
        for (var i = 0; i < requestParams.Count; i++)
            fields[requestParams[i]] = values[i];
        return fields;
    }

    protected void Request(TConfig config, IReadOnlyList<string?> values)
    {
        Log.Info(string.Format(ExecuteRequestFormat, config.Name));
        void Deliver(HttpResponse response)
        {
            Log.Info(string.Format(ExecuteResponseFormat, config.Name));
            SendNotice(config.ResponseNoticeKey, response);
            // After the answer's own command: what the client showed ahead of a refusal, or gave back for it
            // by its own count, gives way to the server's figure.
            if (config.AnswersBalance && HttpAnswer.Balance(response) is { } balance)
                SendNotice(HttpNoticeKey.ServerBalance, balance);
        }

        var address = GetServerUrl();
        if (!Uri.IsWellFormedUriString(address, UriKind.Absolute))
        {
            Log.Error(string.Format(InvalidUrlFormat, address));
            Deliver(new HttpResponse(string.Empty, 502, true));
            return;
        }
        if (values.Count != config.RequestParamCount)
        {
            Deliver(new HttpResponse(string.Empty, 400, true));
            return;
        }
        var uri = new Uri(address + config.FileName).AbsoluteUri;
        var fields = CreateFormFields(config.Action, config.RequestParams, values);
        if (config.SendsAuthKey)
            fields[AuthKeyField] = RequireProxy<IPlayerProxy>().AuthKey;
        var queue = RequireProxy<PendingRequestProxy>();
        if (config.Action != BrokerStateAction && IsHeld(queue))
        {
            queue.Hold(uri, fields, Deliver, config.RequestMethod, config.IsCritical, () => IsHeld(queue));
            return;
        }
        if (config.SendsAuthKey && queue.AwaitsKeyProof)
        {
            queue.Hold(uri, fields, Deliver, config.RequestMethod, config.IsCritical, () => queue.AwaitsKeyProof);
            return;
        }
        queue.Request(uri, fields, Deliver, config.RequestMethod, true, config.IsCritical);
    }

    bool IsHeld(PendingRequestProxy queue) => queue.HoldingExtension is { } type && Facade != null && Facade.HasExtension(type);
}
