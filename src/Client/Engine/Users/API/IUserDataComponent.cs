namespace Engine.Users.API;

/// <summary>One part of a user record; a record's clone is made of its components' clones.</summary>
public interface IUserDataComponent
{
    IUserDataComponent Clone();
}
