/*
 * Leaves the player's records untouched after a save; the base class still logs a server error.
 */
using Engine;
using Engine.Http.API;
using Engine.Users.API;
using Engine.Utils;
using Framework;
using Project.Users;
using Quests.API;
using static Engine.Users.Impl.ServerValue;

namespace Quests.Impl;

public sealed class SaveUserQuestsResponseCommand : QuestResponseCommand
{
    protected override void Handle(HttpResponse response)
    {
    }
}
