/*
 * Fills the shared data-lake client from the player, device and settings models, and is called by
 * the event and resource commands before they report.
 */
using Engine.Device.API;
using Engine.Settings.Impl;
using Engine.Users.API;
using KorvaneDL;

namespace Engine.Analytics.Impl;

/// <summary>Copies the player's and the device's identity into the data-lake client before an event is reported.</summary>
static class AnalyticsIdentity
{
    public static void Refresh(IPlayerProxy? player, IDeviceInfoProxy? device, CommonSettingsProxy? settings)
    {
        // Without a client instance there is nothing to fill, and the call ends quietly.
        if (KDL.Instance is not { } client)
            return;
        // Each source is optional: a null one leaves its fields on the client as they were.
        if (player is not null)
        {
            client.ExternalID = player.ExternalId;
            client.GameNetwork = player.Network;
            client.UserLevel = player.Level;
            client.GameLanguage = player.Language;
        }
        if (device is not null)
        {
            client.DeviceID = device.NativeDeviceId;
            client.GameDeviceID = device.UniqueDeviceId;
            client.AdvertisingID = device.AdvertisingId;
        }
        if (settings is not null)
            client.Vendor = settings.Vendor;
    }
}
