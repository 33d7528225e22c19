/*
 * Starts the embedded server, points the client's configuration at it, then steps a headless host
 * until the lobby is the current scene. After a settling period it counts the frame's draw list,
 * closes popups one at a time and counts again, so the two printed lines show what the popups add.
 * Count passes the commands to DrawBatchPlan to get the number of draws, without opening a window.
 */
using System.Diagnostics;
using Engine.Config;
using LocalServer;
using Platform.Headless;
using Platform.Hosting;
using Platform.Raylib.Rendering;
using Platform.Rendering;
using Platform.Scenes;
using Project;
using Project.Settings;

namespace Bench.Engine;

/// <summary>
/// A counting harness: the game booted headless against the embedded local server until the lobby is shown, then
/// the draw commands of its frame (1920 × 1080) and the draws the window makes of them.
/// </summary>
public static class LobbyDrawCommands
{
    public const string Switch = "--lobby-draw-commands";
    public const string ItemsSwitch = "--items";
    const int MostPopups = 8;
    const string Lobby = "Lobby";
    const int SettleFrames = 120;

    public static void Run(bool items)
    {
        var folder = Directory.CreateTempSubdirectory("lobby-draw-").FullName;
        BenchPlayer.AcceptTerms(folder);
        // Task.Run starts the server on the thread pool, so its awaits do not need this thread,
        // which blocks until it is up.
        var server = Task.Run(() => LocalServerHost.StartEmbeddedAsync(folder, TextWriter.Null)).GetAwaiter().GetResult();
        try
        {
            ProjectConfig.UseStatus(ProjectConfig.PROJECT_STATUS.LOCAL);
            // The address is known only once the server has started, and it is set before the host
            // is created and stepped.
            ApplicationDomain.Local = server.HostAndPort;
            ClientStart.RegisterScenes();
            using var host = HeadlessHost.Create(new HostOptions { DataRoot = folder });
            var clock = Stopwatch.StartNew();
            while (Scenes.Active.Name != Lobby && ProjectFacade.CurrentSceneName != Lobby)
            {
                if (clock.Elapsed.TotalSeconds > 60)
                    throw new TimeoutException("the lobby was not shown within 60 s");
                // The pause gives the server, which runs in this same process, real time to answer
                // between frames.
                Thread.Sleep(16);
                BenchPlayer.PlayAsGuest();
                host.Step();
            }
            Settle(host);
            Count(host, "lobby with the popup that opens over it", items);
            var closed = 0;
            // Stops after 8 popups or when no shown close button can be pressed; settling after
            // each press lets the popup go before the next search.
            while (closed < MostPopups && BenchPlayer.CloseTopPopup())
            {
                closed++;
                Settle(host);
            }
            Count(host, $"lobby alone ({closed} popup(s) closed)", items);
        }
        finally
        {
            // The host is declared inside the try, so it is disposed before the server it talks
            // to.
            Task.Run(async () => await server.DisposeAsync()).GetAwaiter().GetResult();
        }
    }

    static void Settle(HeadlessHost host)
    {
        // 120 frames with 16 ms pauses take about two seconds or more of real time, for animations
        // and loads to finish.
        for (var i = 0; i < SettleFrames; i++)
        {
            Thread.Sleep(16);
            host.Step();
        }
    }

    /// <summary>The figures of the frame drawn last; with <paramref name="items"/> every drawn item by its object.</summary>
    static void Count(HeadlessHost host, string what, bool items)
    {
        var list = host.DrawList;
        var plan = new DrawBatchPlan();
        // The predicate picks out commands drawn with the backdrop blur shader for the plan; a
        // command without a material gives false.
        plan.Build(list.Commands, list.Vertices, m => m?.Shader == Shaders.BackdropBlur);
        Console.WriteLine($"{what}: {list.CommandCount} draw commands, {plan.Count} draws in the window, {list.Items.Length} drawn items, {list.VertexCount} vertices");
        if (!items)
            return;
        foreach (var item in list.Items)
        {
            // An item drawn by a component is named by its object's path and type, any other by
            // its source's own text.
            var source = item.Source is Component c ? $"{PathOf(c.Owner)} {c.GetType().Name}" : item.Source.ToString();
            Console.WriteLine($"  {source} at {item.ScreenBounds.X:F0},{item.ScreenBounds.Y:F0} {item.ScreenBounds.Width:F0}x{item.ScreenBounds.Height:F0}, alpha {item.Alpha:F2}, {item.VertexCount} vertices");
        }
    }

    /// <summary>
    /// Recurses up to the root, so a Label under Panel under Root reads Root/Panel/Label.
    /// </summary>
    static string PathOf(SceneObject node) => node.Parent is { } parent ? PathOf(parent) + "/" + node.NameForLog : node.NameForLog;
}
