using Engine.UI.Impl;

namespace Project.Support;

/// <summary>The tab shown in place of the messages list while the desk has written nothing.</summary>
public sealed partial class SupportNoMessagesBehaviour : LayeredUIComponentBehaviour;
