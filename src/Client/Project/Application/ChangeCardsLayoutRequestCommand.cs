using Framework;
using Project.Settings;

namespace Project.Application;

public sealed class ChangeCardsLayoutRequestCommand : Command, ICustomCommand<CardsLayout>
{
    public void Execute(CardsLayout notice) => GetProxy<ProjectGameApiService>()?.ChangeCardsLayout(notice);
}
