namespace Engine.Users.API;

/// <summary>Likes of a profile; parsers replace the whole record rather than edit it.</summary>
public sealed class LikeData
{
    public int LikesCount { get; set; }

    public int Updated { get; set; }
}
