using System.Numerics;

namespace Engine.UI.API;

/// <summary>The popup side of a tabbed popup, as the popup record gives it.</summary>
public interface ITabbedPopupConfig
{
    bool Modality { get; }

    string? SoundShow { get; }

    string? SoundHide { get; }

    Vector3 ScaleDefault { get; }

    Vector3 ScaleMobile { get; }
}
