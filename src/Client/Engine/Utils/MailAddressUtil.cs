namespace Engine.Utils;

public static class MailAddressUtil
{
    public static bool IsValid(string? text) => new MailAddressValidator().IsValidEmail(text);
}
