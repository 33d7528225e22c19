namespace Project.Users;

/// <summary>A pull-tab result; it has no fields and is only carried along.</summary>
public record struct ProjectPlayerPulltabsResultData;
