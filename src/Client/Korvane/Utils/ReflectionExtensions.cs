/*
 * Tests interface assignability; a non-interface interfaceType gives false.
 */
namespace Korvane.Utils;

public static class ReflectionExtensions
{
    public static bool ImplementsInterface(this Type type, Type interfaceType) =>
        interfaceType.IsInterface && interfaceType.IsAssignableFrom(type);
}
