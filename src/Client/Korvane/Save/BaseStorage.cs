using Platform.Hosting;
using System.Text.Json.Nodes;
using Platform.Scenes;

namespace Korvane.Save;

/// <summary>One copy of the save document. Every storage synchronizes once, successfully or not.</summary>
public abstract class BaseStorage : Behaviour
{
    Action<BaseStorage, bool>? _callbackLoadingComplete;

    public bool IsInit { get; private set; }

    public bool IsSynchronize { get; private set; }

    public event Action<string>? OnDebug;

    public virtual void Synchronize(Action<BaseStorage, bool> callback) => _callbackLoadingComplete = callback;

    /// <summary>Writes the document, or hands it on to be written; false when it was not, so it is written again later.</summary>
    public virtual bool Save(string json) => true;

    public virtual JsonObject? Load() => null;

    public virtual Task Delete() => Task.CompletedTask;

    /// <summary>Only the first completion counts; it also ends the storage's own waits (the cloud time-out).</summary>
    protected void SynchronizeComplete(bool success)
    {
        EngineConsole.Log($"{Owner.Name}: SynchronizeComplete success = {(success ? "True" : "False")}");
        if (IsInit)
            return;
        IsInit = true;
        IsSynchronize = success;
        StopAllRoutines();
        var callback = _callbackLoadingComplete;
        _callbackLoadingComplete = null;
        callback?.Invoke(this, success);
    }

    protected void DebugText(string text, bool isError)
    {
        OnDebug?.Invoke(text);
        if (isError)
            EngineConsole.Error(text);
        else
            EngineConsole.Log(text);
    }

    public override string ToString() => Owner.Name;
}
