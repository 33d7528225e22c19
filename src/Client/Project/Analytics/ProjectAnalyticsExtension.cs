using Engine.Analytics.Impl;

namespace Project.Analytics;

/// <summary>The game's analytics extension, installed last.</summary>
public sealed class ProjectAnalyticsExtension : AnalyticsExtension;
