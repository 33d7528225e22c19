using Framework;

namespace Engine.FirebaseCloudMessaging.Impl;

public sealed class FirebaseCloudMessagingExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy(new FirebaseCloudMessagingService());
    }

    protected override void CleanUp()
    {
        RemoveProxy<FirebaseCloudMessagingService>();
        base.CleanUp();
    }
}
