/*
 * Carries the shown and completed reports of a shop element to the server and handles their
 * answers. The request commands pass the element's code to ShopElementsApiService; the response
 * commands share one history key, so either answer refreshes the same player history that the
 * availability conditions read.
 */
using Engine.Http.Impl;
using Engine.ShopElements.API;

namespace Engine.ShopElements.Impl;

public sealed class ShopElementShownRequestCommand : ReportRequestCommand<ShopElementsApiService>
{
    protected override void Report(ShopElementsApiService service, string code) => service.ShopElementShown(code);
}

public sealed class ShopElementCompletedRequestCommand : ReportRequestCommand<ShopElementsApiService>
{
    protected override void Report(ShopElementsApiService service, string code) => service.ShopElementCompleted(code);
}

/// <summary>An answer to a report holds the player's whole element history, which refreshes the player's copy.</summary>
public abstract class ShopElementResponseCommand : HistoryReportResponseCommand
{
    protected override string HistoryKey => "shopElementsHistory";
}

public sealed class ShopElementShownResponseCommand : ShopElementResponseCommand;

public sealed class ShopElementCompletedResponseCommand : ShopElementResponseCommand
{
    /// <summary>
    /// Only a completion is announced to the rest of the client; a showing just refreshes the
    /// history.
    /// </summary>
    protected override void Answered() => SendNotice(ShopElementNoticeKey.CompleteShopElement);
}
