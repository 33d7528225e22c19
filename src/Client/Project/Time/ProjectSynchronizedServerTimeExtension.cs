using Engine.Time.Impl;

namespace Project.Time;

/// <summary>The game's server clock, installed first of all extensions.</summary>
public sealed class ProjectSynchronizedServerTimeExtension : SynchronizedServerTimeExtension
{
}
