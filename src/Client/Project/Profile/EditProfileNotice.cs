namespace Project.Profile;

/// <summary>The edit-profile popup's opening parameter: opened for registration it can only be left by saving.</summary>
public sealed record EditProfileNotice(bool RegisterUser);
