/*
 * Names the kinds of parameter the graph builder can declare; defaults of every kind are held as
 * floats.
 */
namespace Platform.Animation;

public enum ParameterKind
{
    Bool,
    Int,
    Float,
    Trigger,
}
