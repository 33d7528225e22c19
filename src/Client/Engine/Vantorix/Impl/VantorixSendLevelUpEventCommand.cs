/*
 * Queues a level-up event that takes the new level from the notice and the other player fields
 * from the player proxy.
 */
using System.Globalization;
using Engine.Users.API;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>"user.level", on the level-up analytics event.</summary>
public sealed class VantorixSendLevelUpEventCommand : VantorixCommand, ICustomCommand<Dictionary<string, object>>
{
    public void Execute(Dictionary<string, object> notice)
    {
        var player = GetProxy<IPlayerProxy>();
        // A missing or null "pr_level" gives 0; a number or a numeric text such as "12" is
        // converted, and other text throws.
        var level = notice.TryGetValue("pr_level", out var value) ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : 0;
        var fields = new Dictionary<string, object?>();
        AddPlayer(fields, player, withLevel: false);
        fields["level"] = level;
        AddPlayerScore(fields, player);
        fields["type"] = level;
        fields["description"] = "";
        Queue(Send, fields, "user.level", "LevelUp");
    }
}
