namespace Korvane.Analytics;

/// <summary>Whether a sink's masks list the events it drops or the only ones it keeps.</summary>
public enum EventsMaskType
{
    NotTrackThisEvents = 0,
    TrackOnlyThisEvents = 1,
}
