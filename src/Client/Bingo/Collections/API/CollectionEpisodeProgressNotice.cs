using Engine.UI.API;

namespace Collections.API;

/// <summary>A view asks for an episode's progress: an empty code means the active episode; the config comes back in the answer.</summary>
public record struct CollectionEpisodeProgressNotice(string? Code, UIComponentConfigBase? Config);
