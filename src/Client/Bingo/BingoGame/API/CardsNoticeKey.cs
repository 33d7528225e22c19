namespace BingoGame.API;

/// <summary>The notices of the round's card grid.</summary>
public enum CardsNoticeKey
{
    /// <summary>Body: the new <see cref="Engine.Users.API.CardsLayout"/>.</summary>
    ChangeLayout = 0,
}
