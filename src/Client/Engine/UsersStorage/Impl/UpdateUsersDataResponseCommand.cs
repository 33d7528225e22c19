namespace Engine.UsersStorage.Impl;

/// <summary>The update answers with the same user records as the read.</summary>
public sealed class UpdateUsersDataResponseCommand : GetUsersDataResponseCommand;
