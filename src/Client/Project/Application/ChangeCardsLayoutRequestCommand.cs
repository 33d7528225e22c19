using Engine.Users.API;
using Framework;

namespace Project.Application;

public sealed class ChangeCardsLayoutRequestCommand : Command, ICustomCommand<CardsLayout>
{
    public void Execute(CardsLayout notice) => GetProxy<ProjectGameApiService>()?.ChangeCardsLayout(notice);
}
