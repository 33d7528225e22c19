using System.Numerics;

namespace Project.Hints;

/// <summary>
/// What a hint bubble shows and where: the title term (empty for none), the message (a term or the text itself),
/// the bubble's size, the raising area's world position, its lifetime in seconds, half the area's height so the
/// bubble clears it, and whether the tail points up (the bubble hangs below the area).
/// </summary>
public readonly record struct ShowHintNotice(string Title, string Message, Vector2 Size, Vector3 Position, float Lifetime, float Offset, bool IsTailUp)
{
    public ShowHintNotice(string title, string message, float width, float height, float x, float y, float z, float lifetime, float offset, bool isTailUp)
        : this(title, message, new Vector2(width, height), new Vector3(x, y, z), lifetime, offset, isTailUp)
    {
    }
}
