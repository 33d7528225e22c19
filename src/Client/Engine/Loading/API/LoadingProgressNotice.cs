namespace Engine.Loading.API;

/// <summary>A milestone of the boot: a new progress, a new ceiling, or both; 0 or less leaves that value as it was.</summary>
public readonly record struct LoadingProgressNotice(float Progress, float ProgressLimit);
