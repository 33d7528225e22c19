/*
 * Shows the start notice in a headless host and reads back its drawn texts and buttons. The tests
 * call StartNotice.Show with a problem, a place and two callbacks, step a few frames so the view
 * is drawn, then compare texts or click. StartNotice.Open, the current language and the stored
 * preferences are static and outlast a test, so Dispose closes, restores or clears them before the
 * host goes.
 */
using Engine;
using Platform.Assets;
using Platform.Headless;
using Platform.Hosting;
using Platform.Localization;
using Platform.Storage;
using Project.UI;

namespace Client.Tests.Project.UI;

/// <summary>The notice of a start that cannot go on, or goes on as a new guest: over everything, in the player's language, with its way out.</summary>
[Collection("Host")]
public sealed class StartNoticeTests : IDisposable
{
    const string Place = "/home/player/.local/share/bingo/data";
    readonly string _dataRoot = Directory.CreateTempSubdirectory("notice-").FullName;
    /// <summary>
    /// Read by the field initializer, before the constructor body resets anything, so that Dispose
    /// can put the same language back.
    /// </summary>
    readonly string? _language = Localizer.CurrentLanguage;
    readonly HeadlessHost _host;

    public StartNoticeTests()
    {
        ProcessState.Reset();
        _host = HeadlessHost.Create(new HostOptions { DataRoot = _dataRoot });
        TemplateCatalog.Scan(typeof(StartNotice).Assembly);
    }

    public void Dispose()
    {
        // The language test leaves its notice open; where a button has already closed it, Open is
        // null and nothing happens.
        StartNotice.Open?.OnQuit();
        Localizer.CurrentLanguage = _language;
        StoredPrefs.DeleteAll();
        _host.Dispose();
        ProcessState.Reset();
        Directory.Delete(_dataRoot, recursive: true);
    }

    /// <summary>
    /// Takes the term's text in the given language and puts Place where the parameter's marker
    /// stands; a text without the marker comes back unchanged. A missing language fails the test
    /// here through the indexer.
    /// </summary>
    static string Expected(string term, string language) =>
        Localizer.GetTermData(term)!.Texts[language].Replace("{[" + StartNotice.PlaceParameter + "]}", Place, StringComparison.Ordinal);

    [Theory]
    [InlineData(StartProblem.SaveInUse, "en", "startSaveInUse")]
    [InlineData(StartProblem.DiskFull, "fr", "startDiskFull")]
    [InlineData(StartProblem.SaveNotWritable, "de", "startSaveNotWritable")]
    [InlineData(StartProblem.SaveNotRepaired, "jp", "startSaveNotRepaired")]
    [InlineData(StartProblem.GameFileUnreadable, "it", "startGameFileUnreadable")]
    [InlineData(StartProblem.GuestIdDamaged, "es", "newGuestDamaged")]
    [InlineData(StartProblem.GuestIdUnreadable, "pt", "newGuestUnreadable")]
    public void The_notice_reads_in_the_players_stored_language_with_the_place_to_act_on_and_offers_going_on_only_as_a_new_guest(
        StartProblem problem, string language, string term)
    {
        // The current language differs from the stored one in all rows but the English one, so a
        // notice that followed the current language would fail the others.
        Localizer.CurrentLanguage = "en";
        StoredPrefs.SetString("LanguageCode", language);

        StartNotice.Show(problem, Place, quit: () => { }, goOn: () => { });
        _host.StepFrames(3);

        Assert.Equal(Expected(term, language), _host.TextOf("StartNotice/Panel/Message"));
        // One answer decides both the title and whether the go-on button is drawn, while quitting
        // is offered in either case.
        var goesOn = StartNotice.GoesOn(problem);
        Assert.Equal(LocalizedText.Modify(Localizer.GetTermData(goesOn ? "newGuestTitle" : "startProblemTitle")!.Texts[language], TextModifier.UpperCase),
            _host.TextOf("StartNotice/Panel/Title"));
        Assert.True(_host.IsDrawn("StartNotice/BtnQuit"));
        Assert.Equal(goesOn, _host.IsDrawn("StartNotice/BtnGoOn"));
        // Catches a parameter marker that was left unfilled in any drawn text.
        Assert.DoesNotContain(_host.DrawnTexts(), text => text.Text.Contains("{[", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("StartNotice/BtnQuit", "quit")]
    [InlineData("StartNotice/BtnGoOn", "go on")]
    public void Each_button_answers_once_and_takes_the_notice_away(string button, string answer)
    {
        var answers = new List<string>();
        // A damaged guest id is a problem that can go on, so both buttons are there to be clicked.
        StartNotice.Show(StartProblem.GuestIdDamaged, Place, quit: () => answers.Add("quit"), goOn: () => answers.Add("go on"));
        _host.StepFrames(2);

        _host.Click(button);
        _host.StepFrames(2);

        // The exact list proves that the clicked button's callback ran once and the other one not
        // at all.
        Assert.Equal([answer], answers);
        Assert.Null(StartNotice.Open);
        Assert.False(_host.Exists("StartNotice"));
    }

    [Fact]
    public void A_failure_replaces_the_new_guest_notice_and_only_quits()
    {
        var answers = new List<string>();
        StartNotice.Show(StartProblem.GuestIdUnreadable, Place, quit: () => answers.Add("guest quit"), goOn: () => answers.Add("go on"));
        // A go-on callback is passed here as well, yet the button stays hidden, because the
        // problem decides that and not the callback.
        StartNotice.Show(StartProblem.SaveInUse, Place, quit: () => answers.Add("quit"), goOn: () => answers.Add("go on"));
        _host.StepFrames(2);

        Assert.Equal(StartProblem.SaveInUse, StartNotice.Open?.Problem);
        Assert.False(_host.IsDrawn("StartNotice/BtnGoOn"));
        _host.Click("StartNotice/BtnQuit");
        _host.StepFrames(2);
        // The first notice's callbacks stay silent: "guest quit" would appear here if replacing
        // the notice, or the click, had answered for it.
        Assert.Equal(["quit"], answers);
    }
}
