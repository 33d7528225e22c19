/*
 * Defines what the facade asks of a delegate, so that a tracking one can be exchanged for a
 * non-tracking one while callers keep the same facade. State that must outlast an exchange, such
 * as the user id, is read from the facade. The RecordEvent overloads that take a name build a
 * GameEventKDL and end in the abstract overload.
 */
using System.Collections;
using Platform.Scenes;

namespace KorvaneDL;

/// <summary>The base of the data-lake client's two delegates: the tracking one and the one that drops everything.</summary>
public abstract class KDLBase
{
    protected KDLBase(KDL facade) => Facade = facade;

    protected KDL Facade { get; }

    protected string? UserID => Facade.UserID;

    public abstract bool HasStarted { get; }

    public abstract bool IsUploading { get; }

    public abstract string? CrossGameUserID { get; set; }

    public abstract string? AndroidRegistrationID { get; set; }

    public abstract string? PushNotificationToken { get; set; }

    public abstract void OnApplicationPause(bool paused);

    public abstract void OnDestroy();

    public abstract void StartSDK(bool newPlayer);

    public abstract void StopSDK();

    public abstract EventAction RecordEvent(GameEventKDL gameEvent);

    public abstract EventAction RecordEvent(TransactionKDL transaction);

    public EventAction RecordEvent(string name) => RecordEvent(new GameEventKDL(name));

    /// <summary>
    /// Parameters are added in the order given; an empty event name throws in the GameEvent
    /// constructor.
    /// </summary>
    public EventAction RecordEvent(string name, IEnumerable<KeyValuePair<string, object?>> parameters)
    {
        var gameEvent = new GameEventKDL(name);
        foreach (var (key, value) in parameters)
            gameEvent.AddParam(key, value);
        return RecordEvent(gameEvent);
    }

    public abstract void RecordPushNotification(Dictionary<string, object> payload);

    public abstract void RequestSessionConfiguration();

    public abstract void Upload();

    public abstract void ClearPersistentData();

    public abstract void ForgetMe();

    public abstract void StopTrackingMe();

    /// <summary>
    /// Routines run on the facade, since a delegate is not a Behaviour itself.
    /// </summary>
    protected Routine? StartRoutine(IEnumerator routine) => Facade.StartRoutine(routine);
}
