namespace Platform.Scenes;

/// <summary>Something a routine can wait on; tested once per frame in the routines stage.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}
