using System.Text;

namespace Platform.Storage;

/// <summary>One file operation for the <see cref="BackgroundWriter"/>.</summary>
public sealed record FileOp(FileOpKind Kind, byte[]? Data = null, string? Destination = null)
{
    /// <summary>Called on the main thread once the operation ran: success, and the error text when it failed.</summary>
    public Action<bool, string?>? Completed { get; init; }

    /// <summary>Replaces the whole file (atomically).</summary>
    public static FileOp Write(byte[] data) => new(FileOpKind.Write, data);

    public static FileOp WriteText(string text) => new(FileOpKind.Write, Encoding.UTF8.GetBytes(text));

    public static FileOp Append(byte[] data) => new(FileOpKind.Append, data);

    public static FileOp AppendText(string text) => new(FileOpKind.Append, Encoding.UTF8.GetBytes(text));

    public static FileOp Delete() => new(FileOpKind.Delete);

    public static FileOp MoveTo(string destination) => new(FileOpKind.Move, null, destination);
}
