/*
 * Tells BackgroundWriter.Run which file call to make for a FileOp.
 */
namespace Platform.Storage;

public enum FileOpKind
{
    Write,
    Append,
    Delete,
    Move,
}
