/*
 * Instantiates the event-centre templates whose path contains Banner in a UI host at phone size
 * and checks the ribbon title in seven languages. Titles that overflow or break a word are
 * collected instead of asserted one by one, so a single run names them all. The current language
 * is static state, so the test saves it first and puts it back after each measured banner and
 * again in the finally block.
 */
using Client.Tests.Engine.UI;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;

namespace Client.Tests.Project.EventCenter;

/// <summary>A banner's name keeps to its ribbon on a phone in every language, where it may not shrink below a readable size.</summary>
[Collection("Host")]
public sealed class BannerTitleTests : IDisposable
{
    static readonly string[] Languages = ["en", "fr", "it", "es", "de", "pt", "jp"];

    readonly UiHost _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void On_a_phone_every_banner_name_keeps_to_its_ribbon_in_every_language()
    {
        var before = Localizer.CurrentLanguage;
        _ui.Host.SetScreen(560, 315);
        var faults = new List<string>();
        try
        {
            var banners = TemplateCatalog.Paths.Where(p => p.StartsWith("Components/EventCenter/", StringComparison.Ordinal) && p.Contains("Banner", StringComparison.Ordinal)).ToList();
            // Without this check, a renamed template folder would leave the loop empty and the
            // test would pass without measuring anything.
            Assert.NotEmpty(banners);
            foreach (var path in banners)
            {
                var banner = SceneObject.Instantiate(TemplateCatalog.Get(path)!, _ui.Root);
                _ui.Host.StepFrames(1);
                if (banner.Rect.Find("Ribbon/Title")?.Owner.GetComponent<TextBase>() is not { } title)
                    continue;
                foreach (var language in Languages)
                {
                    Localizer.CurrentLanguage = language;
                    // The frame lets the language change reach the title before its layout is
                    // read.
                    _ui.Host.StepFrames(1);
                    if (title.IsOverflowing || title.BreaksWord)
                        faults.Add($"{path} {language}: '{title.Text}' at {title.ShownFontSize:0} runs out of its ribbon");
                }
                Localizer.CurrentLanguage = before;
                SceneObject.DestroyNow(banner);
            }
        }
        finally
        {
            Localizer.CurrentLanguage = before;
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
