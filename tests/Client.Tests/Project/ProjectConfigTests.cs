/*
 * Checks that writing the project status works only in an editor host, that a component turns its
 * object off in production, and that serialized fields left null are reported. The status is
 * static state, so it outlives a test: each case sets or leaves it, and Dispose stops the host
 * first and then resets the status for the next class in the same collection.
 */
using Client.Tests.Engine.Logging;
using Engine.Config;
using Engine.Utils;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Project;

namespace Client.Tests.Project;

[Collection("Host")]
public sealed class ProjectConfigTests : IDisposable
{
    HeadlessHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        ProjectConfig.Reset();
    }

    [Theory]
    [InlineData(false, ProjectConfig.PROJECT_STATUS.LOCAL)]
    [InlineData(true, ProjectConfig.PROJECT_STATUS.PRODUCTION)]
    public void Writing_the_status_takes_effect_only_in_the_editor(bool editor, ProjectConfig.PROJECT_STATUS expected)
    {
        _host = HeadlessHost.Create(new HostOptions { IsEditor = editor });
        // Both cases start from LOCAL through UseStatus, which works without an editor. The
        // property write that follows then sticks only with IsEditor true, so false still reads
        // LOCAL and true reads PRODUCTION.
        ProjectConfig.UseStatus(ProjectConfig.PROJECT_STATUS.LOCAL);

        ProjectConfig.Status = ProjectConfig.PROJECT_STATUS.PRODUCTION;

        Assert.Equal(expected, ProjectConfig.Status);
    }

    [Theory]
    [InlineData(ProjectConfig.PROJECT_STATUS.PRODUCTION, false)]
    [InlineData(ProjectConfig.PROJECT_STATUS.DEVELOP, true)]
    public void Debugging_objects_are_off_in_production_only(ProjectConfig.PROJECT_STATUS status, bool active)
    {
        // The status has to be in place before the host is created, because the scene callback
        // runs within Create: debug is read right after it with no frame stepped.
        ProjectConfig.UseStatus(status);
        SceneObject? debug = null;
        Scenes.Register(0, "Main", _ =>
        {
            debug = new SceneObject("Debug");
            debug.AddComponent<DisableInProd>();
        });
        _host = HeadlessHost.Create();

        Assert.Equal(active, debug!.ActiveSelf);
    }

    [Fact]
    public void Unset_serialized_fields_are_reported_and_valid_checks_print_nothing()
    {
        _host = HeadlessHost.Create();
        var console = new ConsoleCapture();
        var view = new ViewWithFields();

        view.CheckSerializeFields();
        Assert.True(view.Check("fine", true, LogKind.Error));

        // The single line comes from _missing. _present has a value, _notSerialized is null but
        // lacks the attribute, and the passing Check adds nothing. The quoted 'viewset' is
        // ToString, where null fields join as empty text: "view" + "set".
        Assert.Equal([(LogKind.Warning, "'viewset' has invalid '_missing' value")], console.Lines);
    }

    sealed class ViewWithFields
    {
        [Serialized]
        readonly string? _missing = null;

        [Serialized]
        readonly string _present = "set";

        readonly string? _notSerialized = null;

        public override string ToString() => "view" + _missing + _present + _notSerialized;
    }
}
