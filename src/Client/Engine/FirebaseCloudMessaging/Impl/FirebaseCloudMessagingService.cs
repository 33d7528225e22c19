using Engine.Device.API;
using Framework;
using Sdk.Firebase;

namespace Engine.FirebaseCloudMessaging.Impl;

/// <summary>Keeps the messaging token as the device's push token, which the statistics requests send.</summary>
public sealed class FirebaseCloudMessagingService : Service
{
    protected override void OnRegister()
    {
        FirebaseMessaging.TokenReceived += OnTokenReceived;
        FirebaseMessaging.MessageReceived += OnMessageReceived;
    }

    protected override void OnRemove()
    {
        FirebaseMessaging.TokenReceived -= OnTokenReceived;
        FirebaseMessaging.MessageReceived -= OnMessageReceived;
    }

    public void OnTokenReceived(object? sender, TokenReceivedEventArgs token)
    {
        Log.Info("Received Registration Token");
        if (GetProxy<IDeviceInfoProxy>() is { } device)
            device.PushTokenId = token.Token;
    }

    public void OnMessageReceived(object? sender, MessageReceivedEventArgs message) => Log.Info("Received new message from: " + message.Message.From);
}
