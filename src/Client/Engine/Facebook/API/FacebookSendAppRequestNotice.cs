namespace Engine.Facebook.API;

/// <summary>
/// An app request to friends: the recipients' external ids, the kind ("askfor" for help requests, none for
/// invitations) and the already localised message and title.
/// </summary>
public sealed record FacebookSendAppRequestNotice(string[] To, string? RequestType, string? Message, string? Title);
