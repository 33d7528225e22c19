using Engine.FirebaseCloudMessaging.Impl;
using Framework;

namespace Project.FirebasePlatform;

/// <summary>The features over the cloud services: dynamic links, the messaging token and the remote configuration.</summary>
public sealed class FirebaseExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        InstallExtension<FirebaseDynamicLinkExtension>();
        InstallExtension<FirebaseCloudMessagingExtension>();
        InstallExtension<ProjectFirebaseRemoteConfigExtension>();
    }

    protected override void CleanUp()
    {
        RemoveExtension<FirebaseDynamicLinkExtension>();
        RemoveExtension<FirebaseCloudMessagingExtension>();
        RemoveExtension<ProjectFirebaseRemoteConfigExtension>();
        base.CleanUp();
    }
}
