using System.Reflection;
using Platform.Assets;

namespace Client.Tests.Project;

public sealed class ViewTemplateIndexTests
{
    // The build's table must hold every builder the assembly declares, with its path and aliases, and nothing else.
    [Fact]
    public void The_build_lists_every_view_template_builder_of_the_client()
    {
        var assembly = typeof(global::Project.ClientStart).Assembly;
        var index = assembly.GetType("Platform.Assets.Generated.ViewTemplateIndex", throwOnError: true)!;
        var listed = ((string[][])index.GetMethod("Entries")!.Invoke(null, null)!)
            .Select(entry => string.Join("|", entry))
            .ToList();

        const BindingFlags All = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var declared = assembly.GetTypes()
            .SelectMany(type => type.GetMethods(All))
            .Select(method => (Method: method, Attribute: method.GetCustomAttribute<ViewTemplateAttribute>()))
            .Where(found => found.Attribute is not null)
            .Select(found => string.Join("|", new[] { found.Method.DeclaringType!.FullName!, found.Method.Name, found.Attribute!.Path }.Concat(found.Attribute.Aliases)))
            .ToList();

        Assert.Equal(declared.Count, listed.Distinct().Count());
        Assert.Equal(declared.Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
    }
}
