namespace Engine.Facebook.API;

/// <summary>A profile as the network's graph answers it, for the player and for each friend.</summary>
public sealed class ProfileJson
{
#pragma warning disable IDE1006, CA1051, CA1707, CA1819 // The field names are the answer's own keys, read by the record reader.
    public string? id;
    public string? first_name;
    public string? last_name;
    public string? birthday;
    public string? gender;
    public string? email;
    public string? location;
    public bool installed;
    public CurrencyJson? currency;
    public PictureJson? picture;
#pragma warning restore IDE1006, CA1051, CA1707, CA1819
}
