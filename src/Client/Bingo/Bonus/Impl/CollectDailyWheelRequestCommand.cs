using Engine.Http.Impl;

namespace Bonus.Impl;

/// <summary>The body is the wheel id as text: "1" free, "2" golden, "3" golden for paying players.</summary>
public sealed class CollectDailyWheelRequestCommand : RequestCommand<BonusApiService, string>
{
    protected override void Send(BonusApiService service, string notice) => service.CollectDailyWheel(notice);
}
