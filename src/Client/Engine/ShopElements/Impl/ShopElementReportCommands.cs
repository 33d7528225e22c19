using Engine.Http.API;
using Engine.ShopElements.API;
using Engine.Users.API;
using Framework;

namespace Engine.ShopElements.Impl;

public sealed class ShopElementShownRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string? code)
    {
        if (code is not null)
            GetProxy<ShopElementsApiService>()?.ShopElementShown(code);
    }
}

public sealed class ShopElementCompletedRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string? code)
    {
        if (code is not null)
            GetProxy<ShopElementsApiService>()?.ShopElementCompleted(code);
    }
}

/// <summary>An answer to a report holds the player's whole element history, which refreshes the player's copy.</summary>
public abstract class ShopElementResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoBodyText = "Response is null";
    const string HistoryKey = "shopElementsHistory";

    public void Execute(HttpResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body is null)
        {
            Log.Error(NoBodyText);
            return;
        }
        SendNotice(PlayerNoticeKey.PrepareToParsePlayer, new Dictionary<string, object?> { [HistoryKey] = response.Body });
        Answered();
    }

    protected virtual void Answered()
    {
    }
}

public sealed class ShopElementShownResponseCommand : ShopElementResponseCommand;

public sealed class ShopElementCompletedResponseCommand : ShopElementResponseCommand
{
    protected override void Answered() => SendNotice(ShopElementNoticeKey.CompleteShopElement);
}
