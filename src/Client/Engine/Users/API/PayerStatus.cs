namespace Engine.Users.API;

public enum PayerStatus
{
    NotPayer = 0,
    NotActivePayer = 1,
    ActivePayer = 2,
}
