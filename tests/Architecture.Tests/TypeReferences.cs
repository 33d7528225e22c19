/*
 * Walks the metadata of one compiled type and yields, lazily, the type references it finds, each
 * with a label for where it was found. Of(TypeDefinition) covers the declaration and its members
 * and goes into every method, whose instructions pass through Operand. References come out raw and
 * repeated: an array or a closed generic is yielded as it stands. Named then splits such a
 * reference into the plain types inside it, and NamespaceOf gives the namespace of one of those.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Architecture.Tests;

/// <summary>Every type a compiled type names: in its signatures, its attributes and the bodies of its methods.</summary>
static class TypeReferences
{
    /// <summary>
    /// Nested types are not entered, so a caller that wants them must pass each one in itself.
    /// </summary>
    public static IEnumerable<(TypeReference Used, string Where)> Of(TypeDefinition type)
    {
        // Interfaces and the module's own type have no base, hence the null check.
        if (type.BaseType is { } baseType)
            yield return (baseType, "base type");
        foreach (var implemented in type.Interfaces)
            yield return (implemented.InterfaceType, "interface");
        foreach (var used in Attributes(type))
            yield return (used, "attribute");
        foreach (var parameter in type.GenericParameters)
            foreach (var constraint in parameter.Constraints)
                yield return (constraint.ConstraintType, "constraint");
        foreach (var field in type.Fields)
        {
            yield return (field.FieldType, "field " + field.Name);
            foreach (var used in Attributes(field))
                yield return (used, "field " + field.Name);
        }
        // Only attributes are read here: a property's type arrives through its accessors, which
        // are among type.Methods.
        foreach (var property in type.Properties)
            foreach (var used in Attributes(property))
                yield return (used, "property " + property.Name);
        foreach (var method in type.Methods)
            foreach (var used in Of(method))
                yield return (used, "method " + method.Name);
    }

    static IEnumerable<TypeReference> Of(MethodDefinition method)
    {
        yield return method.ReturnType;
        foreach (var parameter in method.Parameters)
            yield return parameter.ParameterType;
        foreach (var used in Attributes(method))
            yield return used;
        // Abstract, interface and extern methods have no body to read locals or instructions from.
        if (!method.HasBody)
            yield break;
        foreach (var local in method.Body.Variables)
            yield return local.VariableType;
        foreach (var instruction in method.Body.Instructions)
            foreach (var used in Operand(instruction))
                yield return used;
    }

    static IEnumerable<TypeReference> Operand(Instruction instruction)
    {
        // Operands such as numbers, strings and branch targets match no case and yield nothing.
        switch (instruction.Operand)
        {
            case TypeReference type:
                yield return type;
                break;
            // On a closed generic the signature still holds type parameters: a call to
            // List<Foo>.Add has T as its parameter, and only DeclaringType carries Foo.
            case MethodReference method:
                yield return method.DeclaringType;
                yield return method.ReturnType;
                foreach (var parameter in method.Parameters)
                    yield return parameter.ParameterType;
                // The arguments of a generic call stand only here: for Create<Foo>() neither the
                // declaring type nor the signature names Foo.
                if (method is GenericInstanceMethod generic)
                    foreach (var argument in generic.GenericArguments)
                        yield return argument;
                break;
            case FieldReference field:
                yield return field.DeclaringType;
                yield return field.FieldType;
                break;
        }
    }

    static IEnumerable<TypeReference> Attributes(ICustomAttributeProvider provider)
    {
        foreach (var attribute in provider.CustomAttributes)
        {
            yield return attribute.AttributeType;
            // A typeof(X) argument is stored as a type reference, so X counts as used.
            foreach (var argument in attribute.ConstructorArguments)
                if (argument.Value is TypeReference type)
                    yield return type;
        }
    }

    /// <summary>The type an array, reference, pointer or modifier stands around.</summary>
    static TypeReference Wrapped(TypeReference type) => type switch
    {
        ArrayType array => array.ElementType,
        ByReferenceType reference => reference.ElementType,
        PointerType pointer => pointer.ElementType,
        PinnedType pinned => pinned.ElementType,
        SentinelType sentinel => sentinel.ElementType,
        IModifierType modified => modified.ElementType,
        _ => type,
    };

    /// <summary>The named types inside a reference: the element of an array, the arguments of a generic.</summary>
    public static IEnumerable<TypeReference> Named(TypeReference type)
    {
        // Each recursion strips one layer: Dictionary<string, List<Foo[]>> yields Dictionary,
        // string, List and Foo.
        switch (type)
        {
            case GenericInstanceType generic:
                foreach (var inner in Named(generic.ElementType))
                    yield return inner;
                foreach (var argument in generic.GenericArguments)
                    foreach (var inner in Named(argument))
                        yield return inner;
                break;
            // Each kind listed here needs its case in Wrapped; without one Wrapped returns the
            // type unchanged and the recursion never ends.
            case ArrayType or ByReferenceType or PointerType or PinnedType or SentinelType or IModifierType:
                foreach (var inner in Named(Wrapped(type)))
                    yield return inner;
                break;
            // A type parameter names no type of its own.
            case GenericParameter:
                break;
            default:
                yield return type;
                break;
        }
    }

    /// <summary>The namespace of a type, or of the type it is nested in.</summary>
    public static string NamespaceOf(TypeReference type)
    {
        // Metadata leaves a nested type's namespace empty, so the outermost type has to be asked.
        while (type.DeclaringType is { } outer)
            type = outer;
        return type.Namespace;
    }
}
