using Platform.Animation;
using Platform.Assets;
using Platform.Audio;
using Platform.Rendering;
using Platform.Tweens;
using Platform.Web;

namespace Platform.Hosting;

/// <summary>
/// Motion, content, web and sound of a host: their statics start afresh with it, the motion stage drives them, and
/// the quit sequence aborts pending requests and closes the sound output.
/// </summary>
static class EngineServices
{
    public static void Start(GameHost host, IBackend backend)
    {
        Tweens.Tweens.Reset();
        Animators.Reset();
        Camera.Reset();
        Physics.Physics.Reset();
        Physics.PhysicsRaycaster.Reset();
        AtlasRegistry.Reset();
        Texture.Codec = backend.CreateImageCodec();
        RenderTexture.Reset(backend.CreateRenderTargets());
        WebRequest.Reset();
        WebOps.AbortAll();
        BuiltInResources.Reset();
        TemplateCatalog.Reset();
        ContentCatalog.Reset();
        ContentStore.Reset();
        AudioOut.Reset();
        AudioOut.Use(backend.CreateAudio());
        host.AddSystem(FrameStage.Motion, new MotionStage());
        UI.UiRuntime.Start(host, backend);
    }

    /// <summary>After the objects are gone: requests end without callbacks, voices stop, the device closes.</summary>
    public static void Stop()
    {
        WebOps.AbortAll();
        AudioOut.Reset();
    }

    /// <summary>Animators, then tweens (scaled, then unscaled), then sound in real time.</summary>
    sealed class MotionStage : IFrameSystem
    {
        public void Tick()
        {
            Animators.Update(FrameTime.Delta, FrameTime.UnscaledDelta);
            Tweens.Tweens.Update(FrameTime.Delta, FrameTime.UnscaledDelta);
            AudioOut.Tick(FrameTime.UnscaledDelta);
        }
    }
}
