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
    const string Lobby = "Lobby";
    const int SettleFrames = 120;

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("lobby-draw-").FullName;
        BenchPlayer.AcceptTerms(folder);
        var server = Task.Run(() => LocalServerHost.StartEmbeddedAsync(folder, TextWriter.Null)).GetAwaiter().GetResult();
        try
        {
            ProjectConfig.UseStatus(ProjectConfig.PROJECT_STATUS.LOCAL);
            ApplicationDomain.Local = server.HostAndPort;
            ClientStart.RegisterScenes();
            using var host = HeadlessHost.Create(new HostOptions { DataRoot = folder });
            var clock = Stopwatch.StartNew();
            while (Scenes.Active.Name != Lobby && ProjectFacade.CurrentSceneName != Lobby)
            {
                if (clock.Elapsed.TotalSeconds > 60)
                    throw new TimeoutException("the lobby was not shown within 60 s");
                Thread.Sleep(16);
                BenchPlayer.PlayAsGuest();
                host.Step();
            }
            for (var i = 0; i < SettleFrames; i++)
            {
                Thread.Sleep(16);
                host.Step();
            }
            var list = host.DrawList;
            var plan = new DrawBatchPlan();
            plan.Build(list.Commands, list.Vertices, m => m?.Shader == Shaders.BackdropBlur);
            Console.WriteLine($"lobby: {list.CommandCount} draw commands, {plan.Count} draws in the window, {list.Items.Length} drawn items, {list.VertexCount} vertices");
        }
        finally
        {
            Task.Run(async () => await server.DisposeAsync()).GetAwaiter().GetResult();
        }
    }
}
