using Engine.Facebook.API;
using Platform.Serialization;

namespace Engine.Facebook.Impl;

/// <summary>Reads the network's raw answers into records; its error object is told by its message alone.</summary>
public static class GraphText
{
    public const string FacebookNetwork = "fb";
    const string NetworkSeparator = "|";
    const string Male = "male";
    const string Female = "female";
    const string UnreadableFormat = "The social answer is not readable: {0}";

    public static bool IsError(string text) => Read<ErrorJson>(text, quiet: true)?.error?.message is not null;

    /// <summary>The record the text holds, or none when it is not a JSON object of that shape (logged).</summary>
    public static T? Read<T>(string text, bool quiet = false) where T : class, new()
    {
        try
        {
            return JsonRecord.FromJson<T>(text);
        }
        catch (JsonException failure)
        {
            if (!quiet)
                Log.Warn(string.Format(UnreadableFormat, failure.Message));
            return null;
        }
    }

    public static string ExternalId(ProfileJson profile) => profile.id + NetworkSeparator + FacebookNetwork;

    /// <summary>The profile's fields on a user record; birthday and location are asked for but not kept.</summary>
    public static void Fill(Users.API.UserDataComponent user, ProfileJson profile)
    {
        user.ExternalId = ExternalId(profile);
        user.Email = profile.email;
        user.FirstName = profile.first_name;
        user.LastName = profile.last_name;
        user.PhotoSocial = profile.picture?.data?.url;
        user.Sex = profile.gender switch
        {
            Male => Users.API.UserSex.Male,
            Female => Users.API.UserSex.Female,
            _ => Users.API.UserSex.Unknown,
        };
        user.IsApp = profile.installed;
    }
}
