/*
 * Forwards the chosen cards layout to the game API service, which sends its enum number.
 */
using Engine.Http.Impl;
using Engine.Users.API;

namespace Project.Application;

public sealed class ChangeCardsLayoutRequestCommand : RequestCommand<ProjectGameApiService, CardsLayout>
{
    protected override void Send(ProjectGameApiService service, CardsLayout notice) =>
        service.ChangeCardsLayout(notice);
}
