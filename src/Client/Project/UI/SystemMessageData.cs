using Framework;

namespace Project.UI;

/// <summary>One message box: its texts (localisation terms, or plain text where no term matches), its buttons and the notices they send.</summary>
public sealed class SystemMessageData
{
    public SystemMessageType Type { get; init; } = SystemMessageType.Message;

    public string? TitleTerm { get; init; }

    public string? MessageTerm { get; init; }

    public Dictionary<string, string>? MessageParams { get; init; }

    public string? YesTerm { get; init; }

    public string? NoTerm { get; init; }

    public Notice? YesNotice { get; init; }

    public Notice? NoNotice { get; init; }

    public Notice? CloseNotice { get; init; }

    public bool CloseButtonVisible { get; init; } = true;
}
