using Korvane.Services;

namespace Korvane.GDPR;

/// <summary>The current version of the terms, and whether the consent popup asks for the age confirmation.</summary>
public sealed class GDPRServiceConfig : ServiceConfig
{
    public int versionTos;
    public int eighteenToggleActive;
    public int eighteenToggleChecked;
}
