/*
 * Installs the cloud features when the readiness poll sends Ready.
 */
using Framework;

namespace Project.FirebasePlatform;

public sealed class InitializeFirebaseCommand : Command, ISimpleCommand
{
    public void Execute() => InstallExtension<FirebaseExtension>();
}
