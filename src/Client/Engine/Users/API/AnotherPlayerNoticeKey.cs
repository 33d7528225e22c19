/*
 * Keys the notices about other players' records: most tell of one changed field, two concern
 * parsing a record.
 */
namespace Engine.Users.API;

public enum AnotherPlayerNoticeKey
{
    FirstNameChanged = 0,
    LastNameChanged = 1,
    LevelChanged = 2,
    RatingChanged = 3,
    CanSendGiftChanged = 4,
    CanAskForChanged = 5,
    PrepareToParseAnotherPlayer = 6,
    ParseAnotherPlayer = 7,
    GameAvatarChanged = 8,
    GameCountryChanged = 9,
    GameNicknameChanged = 10,
    GameSexChanged = 11,
    GameBirthdayChanged = 12,
}
