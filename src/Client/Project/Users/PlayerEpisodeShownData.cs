/*
 * Holds the episode code for an entry of IProjectPlayerProxy.EpisodesShown.
 */
namespace Project.Users;

public record struct PlayerEpisodeShownData
{
    public string? Code { get; set; }
}
