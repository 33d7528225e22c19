using Korvane.Constants;

namespace Engine.Promo.API;

/// <summary>How long each rewarded-video place must still wait before it may show a video again.</summary>
public sealed record VideoTimeToStartNotice(Dictionary<PLACE, TimeSpan> TimeToStartVideoCodes);
