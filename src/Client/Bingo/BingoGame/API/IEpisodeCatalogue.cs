namespace BingoGame.API;

/// <summary>
/// The collection catalogue's episodes as the round uses them, looked up as a model; without a catalogue the round
/// knows no active episode.
/// </summary>
public interface IEpisodeCatalogue
{
    bool TryGetEpisode(int episodeId, out CatalogueEpisode episode);

    /// <summary>Every episode of the catalogue, in catalogue order.</summary>
    IEnumerable<CatalogueEpisode> AllEpisodes => [];
}
