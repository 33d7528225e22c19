namespace Engine.Users.API;

/// <summary>Which of two accounts a balance belongs to when a guest and a social account meet.</summary>
public enum UserBalanceType
{
    Guest = 0,
    Social = 1,
}
