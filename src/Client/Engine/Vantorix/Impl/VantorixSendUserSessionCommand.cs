/*
 * Queues one session event from the player and the device as they are when the app has loaded; a
 * missing proxy leaves its fields null or 0 rather than stopping the event.
 */
using Engine.Device.API;
using Engine.Users.API;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>"user.session", on the app-loaded event.</summary>
public sealed class VantorixSendUserSessionCommand : VantorixCommand, ISimpleCommand
{
    public void Execute()
    {
        var player = GetProxy<IPlayerProxy>();
        var device = GetProxy<IDeviceInfoProxy>();
        var fields = new Dictionary<string, object?>();
        AddPlayer(fields, player);
        AddPlayerScore(fields, player);
        fields["locale"] = player?.Language;
        fields["deviceInfoString"] = device?.DeviceInfo;
        fields["device"] = device?.Model;
        // Null parts count as empty text, so without a device this is a single space, not null.
        fields["os_mobile"] = device?.Type + " " + device?.Os;
        Queue(Send, fields, "user.session", "UserSession");
    }
}
