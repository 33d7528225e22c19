namespace Engine.Users.API;

public enum UserSex
{
    Unknown = 0,
    Female = 1,
    Male = 2,
}
