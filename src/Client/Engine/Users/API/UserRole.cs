namespace Engine.Users.API;

public enum UserRole
{
    Active = 0,
    Admin = 1,
    Blocked = 2,
    Tester = 3,
    Bot = 4,
}
