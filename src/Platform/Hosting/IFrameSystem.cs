namespace Platform.Hosting;

/// <summary>An engine subsystem the host ticks once per frame in its stage (motion, layout, drawing...).</summary>
internal interface IFrameSystem
{
    void Tick();
}
