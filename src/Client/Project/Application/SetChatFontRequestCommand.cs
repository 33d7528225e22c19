/*
 * Forwards the chosen chat font size to the game API service as its enum number.
 */
using Chat;
using Engine.Http.Impl;

namespace Project.Application;

public sealed class SetChatFontRequestCommand : RequestCommand<ProjectGameApiService, ChatFontSize>
{
    protected override void Send(ProjectGameApiService service, ChatFontSize notice) => service.SetChatFont(notice);
}
