using Framework;

namespace Bonus.Impl;

/// <summary>The body is the wheel id as text: "1" free, "2" golden, "3" golden for paying players.</summary>
public sealed class CollectDailyWheelRequestCommand : Command, ICustomCommand<string>
{
    public void Execute(string notice) => GetProxy<BonusApiService>()?.CollectDailyWheel(notice);
}
