/*
 * Checks how the client chooses between desktop and phone views by window size, first as a bare
 * rule and then in a running client. The theory hands DetermineScreenTypeCommand.Follow a current
 * type and a diagonal. The fact boots a server and a client, resizes the host window and waits for
 * SceneProxy to report the new type and for the matching views to exist. Wait and Fast count in
 * game time, stepping the host frame by frame.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Hosting;
using Project;
using ScreenOrientation = Platform.Device.ScreenOrientation;

namespace EndToEnd.Tests.Boot;

/// <summary>
/// A running window resized past the phone size takes the phone views, and back; a window dragged just around the
/// size keeps the type it has.
/// </summary>
[Collection("Host")]
public sealed class ScreenTypeResizeTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("screen-type-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The rows pin a band in which the current type decides: 7.1 inches leaves Landscape as it is,
    /// and 7.4 leaves LandscapeMobile as it is. Leaving the desktop type takes 7.0, and coming back
    /// takes 7.6.
    /// </summary>
    public static TheoryData<ScreenType, float, ScreenType> Follows => new()
    {
        // current type, diagonal in inches at landscape → new type
        { ScreenType.Landscape, 15.3f, ScreenType.Landscape },
        { ScreenType.Landscape, 7.1f, ScreenType.Landscape },
        { ScreenType.Landscape, 7.0f, ScreenType.LandscapeMobile },
        { ScreenType.LandscapeMobile, 7.0f, ScreenType.LandscapeMobile },
        { ScreenType.LandscapeMobile, 7.4f, ScreenType.LandscapeMobile },
        { ScreenType.LandscapeMobile, 7.6f, ScreenType.Landscape },
    };

    [Theory]
    [MemberData(nameof(Follows))]
    public void A_phone_turns_back_into_a_tablet_only_well_past_the_phone_size(ScreenType current, float diagonal, ScreenType expected) =>
        Assert.Equal(expected, DetermineScreenTypeCommand.Follow(current, mobileOrEditor: true, diagonal, ScreenOrientation.LandscapeLeft));

    [Fact]
    public void Resizing_the_running_window_switches_the_views_between_desktop_and_phone()
    {
        using var server = BootServer.Start(_folder);
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.RunUntil(() => client.InLobby, 60);
        var scenes = client.Core.RetrieveProxy<SceneProxy>(typeof(SceneProxy))!;
        Assert.Equal(ScreenType.Landscape, scenes.ScreenType);

        // 560×315 at 96 dpi is 6.7 inches across: the phone views, the lobby shown again from their table.
        client.Host.SetScreen(560, 315);
        Fast(client, () => scenes.ScreenType == ScreenType.LandscapeMobile, 2);
        Fast(client, () => ProjectFacade.CurrentSceneName == "Lobby" && !scenes.IsNextSceneSet, 10);
        client.Host.Click("BtnHallPlay");
        Fast(client, () => client.Host.Exists("ChooseCardsMobile/BtnPlay"), 30);

        // 600×340 is 7.2 inches: still a phone. 1280×720 is a desktop window again.
        client.Host.SetScreen(600, 340);
        // The expected result is that nothing changes, so there is no condition to wait for; half
        // a second gives a wrong switch the time to show.
        Wait(client, 0.5);
        Assert.Equal(ScreenType.LandscapeMobile, scenes.ScreenType);
        // The diagonal is about 1469 pixels, at 96 dpi 15.3 inches, the value of the first row of
        // Follows.
        client.Host.SetScreen(1280, 720);
        Fast(client, () => scenes.ScreenType == ScreenType.Landscape, 2);
        Fast(client, () => client.Host.Exists("ChooseCards/BtnPlay") && !client.Host.Exists("ChooseCardsMobile"), 10);
    }

    static void Wait(BootClient client, double gameSeconds)
    {
        var until = FrameTime.RealTimeSinceStartup + gameSeconds;
        Fast(client, () => FrameTime.RealTimeSinceStartup >= until, gameSeconds + 1);
    }

    static void Fast(BootClient client, Func<bool> condition, double gameSeconds)
    {
        var until = FrameTime.RealTimeSinceStartup + gameSeconds;
        // The condition is tested before the time limit and before a step, so one that already
        // holds costs no frame.
        while (!condition())
        {
            Assert.True(FrameTime.RealTimeSinceStartup < until, $"not there within {gameSeconds} s of game time, in {ProjectFacade.CurrentSceneName}");
            client.Host.Step();
        }
    }
}
