using Engine.Assets.Impl;

namespace Project.Assets;

/// <summary>The game's asset extension, installed at the assets step of the facade.</summary>
public sealed class ProjectAssetsExtension : AssetsExtension
{
    protected override void Extend()
    {
        // The views' own templates first, so that the stand-ins only fill what no view has built.
        ClientStart.ScanTemplates();
        PlaceholderTemplates.RegisterMissing();
        base.Extend();
    }
}
