/*
 * Compares the paths found by reflection on ViewTemplateAttribute with those in TemplateCatalog
 * after ClientStart.ScanTemplates.
 */
using System.Reflection;
using Platform.Assets;
using Project;

namespace Client.Tests.Project.Assets;

/// <summary>The game's scan registers the view templates of every layer of the client: every one that reflection finds.</summary>
[Collection("Host")]
public sealed class TemplateScanTests
{
    /// <summary>
    /// Assembly names to search; a layer missing here would go unchecked.
    /// </summary>
    static readonly string[] ClientLayers = ["Sdk", "Korvane", "Engine", "Client"];

    [Fact]
    public void The_scan_registers_every_builder_that_carries_the_attribute_under_its_path_and_aliases()
    {
        const BindingFlags Flags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var marked = ClientLayers.SelectMany(layer => Assembly.Load(layer).GetTypes())
            .SelectMany(type => type.GetMethods(Flags))
            .Select(method => method.GetCustomAttribute<ViewTemplateAttribute>())
            .OfType<ViewTemplateAttribute>()
            .SelectMany(attribute => attribute.Aliases.Prepend(attribute.Path))
            .ToHashSet();

        ClientStart.ScanTemplates();

        // Guards the next check, which an empty set would pass.
        Assert.True(marked.Count > 300, $"only {marked.Count} marked builders found");
        // One-way on purpose: the catalogue may hold further paths, but no marked one may be
        // absent.
        Assert.Empty(marked.Except(TemplateCatalog.Paths));
    }
}
