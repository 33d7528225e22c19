namespace Engine.Vantorix.API;

/// <summary>One queued event of the event-statistics channel.</summary>
public sealed record VantorixEventData(string? Type, object? Data, string? Method);
