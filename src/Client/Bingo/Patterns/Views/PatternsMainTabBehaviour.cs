using Engine.UI.Impl;
using Platform.Scenes;
using Platform.Text;

namespace Patterns.Views;

/// <summary>The page on how a round is won: the description and the winning lines.</summary>
public sealed partial class PatternsMainTabBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] Text? _description;

    public string Description => _description?.Text ?? "";

    internal void SetDescription(Text text) => _description = text;
}
