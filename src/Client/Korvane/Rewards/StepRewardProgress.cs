namespace Korvane.Rewards;

/// <summary>A position between two configured steps.</summary>
public readonly record struct StepRewardProgress(int lastStep, int currentStep, int nextStep);
