using Framework;

namespace Project.FirebasePlatform;

/// <summary>Waits for the cloud services and then installs their features; installed by the facade's start step.</summary>
public sealed class FirebaseDependencyExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<InitializeFirebaseCommand>(FirebaseNoticeKey.Ready);
        AddProxy(new FirebaseDependencyService());
    }

    protected override void CleanUp()
    {
        RemoveProxy<FirebaseDependencyService>();
        base.CleanUp();
    }
}
