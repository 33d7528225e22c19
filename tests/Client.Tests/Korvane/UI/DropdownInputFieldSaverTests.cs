/*
 * Checks that texts saved from an input field return as dropdown options. Each call to Scene
 * stands for a new start: the saver reads the stored list then, while saving writes to StoredPrefs
 * without touching the visible options.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.UI.Texts;
using Platform.Scenes;
using Platform.Storage;
using Platform.UI;

namespace Client.Tests.Korvane.UI;

[Collection("Host")]
public sealed class DropdownInputFieldSaverTests : IDisposable
{
    readonly KorvaneHost _host = new();

    public void Dispose() => _host.Dispose();

    (DropdownInputFieldSaver Saver, Dropdown List, InputField Field) Scene()
    {
        var obj = new SceneObject("Login");
        // Inactive until the field is assigned and the scene option added, so the saver finds both
        // when it wakes.
        obj.SetActive(false);
        var list = obj.AddComponent<Dropdown>();
        list.AddOptions(["from scene"]);
        var field = new SceneObject("Field", obj).AddComponent<InputField>();
        var saver = obj.AddComponent<DropdownInputFieldSaver>();
        saver._saveTextField = field;
        obj.SetActive(true);
        _host.Step();
        return (saver, list, field);
    }

    static List<string> Options(Dropdown list) => list.Options.ConvertAll(o => o.Text);

    [Fact]
    public void Saved_texts_come_back_after_the_scene_options_at_the_next_start_latest_last_and_once_each()
    {
        var (saver, list, field) = Scene();
        Assert.Equal(["from scene"], Options(list));

        // The empty text is skipped, and the second anna moves behind bob instead of being added
        // twice, which leaves bob, anna.
        foreach (var text in new[] { "anna", "bob", "", "anna" })
        {
            field.Text = text;
            saver.SaveCurrentChoice();
        }
        Assert.Equal(["from scene"], Options(list));
        Assert.Equal("{\"Values\":[\"bob\",\"anna\"]}", StoredPrefs.GetString("DropDownSave"));

        var (_, again, againField) = Scene();
        Assert.Equal(["from scene", "bob", "anna"], Options(again));

        // Index 0 is the scene's own option, so 1 is bob; choosing it fills the field.
        again.Value = 1;
        Assert.Equal("bob", againField.Text);
    }

    [Fact]
    public void A_saved_list_that_does_not_read_is_dropped_with_a_warning()
    {
        // The JSON is cut off and its Values is no list, so it cannot be read.
        StoredPrefs.SetString("DropDownSave", "{\"Values\":7");

        var (saver, list, _) = Scene();

        Assert.Equal(["from scene"], Options(list));
        Assert.Empty(saver.Values);
        Assert.Contains(_host.Warnings, w => w.StartsWith("DropdownInputFieldSaver:", StringComparison.Ordinal));
    }
}
