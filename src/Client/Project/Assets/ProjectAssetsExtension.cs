using Engine.Assets.Impl;

namespace Project.Assets;

/// <summary>The game's asset extension, installed at the assets step of the facade.</summary>
public sealed class ProjectAssetsExtension : AssetsExtension
{
    protected override void Extend()
    {
        PlaceholderTemplates.RegisterMissing();
        base.Extend();
    }
}
