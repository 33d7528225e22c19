namespace Collections.API;

/// <summary>A page of episode statuses, from <see cref="Offset"/>, at most <see cref="Count"/> of them.</summary>
public record struct CollectionEpisodeSegmentResultNotice(int Offset, int Count, bool HasNext, bool HasPrevious, List<CollectionEpisodeStatusData> Statuses);
