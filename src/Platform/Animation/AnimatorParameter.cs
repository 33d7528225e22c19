/*
 * Describes one parameter; the builder sets Index to its position in the graph's list.
 */
namespace Platform.Animation;

public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default, int Index);
