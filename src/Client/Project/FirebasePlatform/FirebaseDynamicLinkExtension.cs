/*
 * Registers the dynamic link proxy while the extension is installed, and removes it before the
 * base clean-up runs.
 */
using Engine.DynamicLink.Impl;
using Framework;

namespace Project.FirebasePlatform;

public sealed class FirebaseDynamicLinkExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy(new FirebaseDynamicLinkProxy());
    }

    protected override void CleanUp()
    {
        RemoveProxy<FirebaseDynamicLinkProxy>();
        base.CleanUp();
    }
}
