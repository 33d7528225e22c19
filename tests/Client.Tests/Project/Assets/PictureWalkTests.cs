using System.Text.RegularExpressions;
using BingoGame.API;
using Platform.Assets;
using Platform.Headless;
using Project.UI;
using Rewards.Impl;

namespace Client.Tests.Project.Assets;

/// <summary>
/// Every picture a view asks for is one the artwork holds: a missing one would draw as a plain box. The views are
/// every template of the game built, the item pictures of every booster code, and the icons of every currency the
/// local server's catalogues pay.
/// </summary>
[Collection("Host")]
public sealed partial class PictureWalkTests
{
    [Fact]
    public void Every_picture_of_the_views_and_the_items_exists()
    {
        using var host = HeadlessHost.Create();
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        var thread = Environment.CurrentManagedThreadId;
        var where = "";
        void Missed(string path)
        {
            if (Environment.CurrentManagedThreadId == thread)
                missing.Add($"{path} ({where})");
        }
        BuiltInResources.PictureMissing += Missed;
        try
        {
            TemplateCatalog.Scan(typeof(ProjectUIExtension).Assembly);
            foreach (var path in TemplateCatalog.Paths.Order(StringComparer.Ordinal))
            {
                where = path;
                Assert.NotNull(TemplateCatalog.Get(path));
            }
            foreach (var code in BoosterCode.BoosterTypeConvertDictionary.Values)
            {
                where = "booster " + code;
                Assert.NotNull(RewardsArt.ItemSprite(RewardsArt.BoosterPicture(code)));
            }
        }
        finally
        {
            BuiltInResources.PictureMissing -= Missed;
        }
        Assert.True(missing.Count == 0, "pictures asked for and not drawn:" + Environment.NewLine + string.Join(Environment.NewLine, missing));
    }

    [Fact]
    public void Every_currency_the_catalogues_pay_has_its_icon()
    {
        using var host = HeadlessHost.Create();
        TemplateCatalog.Scan(typeof(ProjectUIExtension).Assembly);
        var catalogues = Path.Combine(AppContext.BaseDirectory, "Data", "catalog");
        var ids = Directory.EnumerateFiles(catalogues, "*.json")
            .SelectMany(file => CurrencyId().Matches(File.ReadAllText(file)).Select(match => (Id: match.Groups[1].Value, File: Path.GetFileName(file))))
            .ToList();
        Assert.NotEmpty(ids);
        // The stage chest of a holiday roadmap is drawn by the roadmap itself.
        var without = ids.Where(id => id.Id != "chest" && !BuiltInResources.Exists<Platform.Scenes.SceneObject>("Currency/" + id.Id)).Distinct().ToList();
        Assert.True(without.Count == 0, "currencies without an icon: " + string.Join(", ", without));
    }

    [GeneratedRegex("\"currencyId\"\\s*:\\s*\"([^\"]+)\"")]
    private static partial Regex CurrencyId();
}
