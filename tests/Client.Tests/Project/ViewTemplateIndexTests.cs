/*
 * Checks for each layer that the view template table generated by the build agrees with the
 * methods that carry ViewTemplateAttribute, found by reflection. Both sides are flattened to
 * strings of type, method, path and aliases joined by "|", then sorted and compared, so a missing,
 * extra or altered entry fails.
 */
using System.Reflection;
using Platform.Assets;

namespace Client.Tests.Project;

public sealed class ViewTemplateIndexTests
{
    /// <summary>The client's layers that declare view templates, each built with its own table.</summary>
    public static TheoryData<string> LayersWithTemplates => ["Korvane", "Engine", "Client"];

    // The build's table must hold every builder the assembly declares, with its path and aliases, and nothing else.
    [Theory]
    [MemberData(nameof(LayersWithTemplates))]
    public void The_build_lists_every_view_template_builder_of_the_layer(string layer)
    {
        var assembly = Assembly.Load(layer);
        var index = assembly.GetType("Platform.Assets.Generated.ViewTemplateIndex", throwOnError: true)!;
        var listed = ((string[][])index.GetMethod("Entries")!.Invoke(null, null)!)
            .Select(entry => string.Join("|", entry))
            .ToList();

        // DeclaredOnly keeps an inherited builder from being counted again for each derived type,
        // and NonPublic brings in the private ones.
        const BindingFlags All = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var declared = assembly.GetTypes()
            .SelectMany(type => type.GetMethods(All))
            .Select(method => (Method: method, Attribute: method.GetCustomAttribute<ViewTemplateAttribute>()))
            .Where(found => found.Attribute is not null)
            .Select(found => string.Join("|", new[] { found.Method.DeclaringType!.FullName!, found.Method.Name, found.Attribute!.Path }.Concat(found.Attribute.Aliases)))
            .ToList();

        // Two empty lists would compare as equal, so this stops the test from passing when the
        // scan finds nothing.
        Assert.NotEmpty(declared);
        Assert.Equal(declared.Count, listed.Distinct().Count());
        Assert.Equal(declared.Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
    }
}
