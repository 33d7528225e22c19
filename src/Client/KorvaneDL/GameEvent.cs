namespace KorvaneDL;

/// <summary>A named data-lake event with its parameters; the operations return the concrete kind.</summary>
public abstract class GameEvent<T> where T : GameEvent<T>
{
    protected GameEvent(string name)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Name cannot be null or empty");
        Name = name;
    }

    public string Name { get; }

    public Params Parameters { get; } = new();

    public T AddParam(string key, object? value)
    {
        Parameters.AddParam(key, value);
        return (T)this;
    }

    /// <summary>"eventName" and then a copy of the parameters as "eventParams".</summary>
    public List<KeyValuePair<string, object?>> AsDictionary() =>
    [
        new("eventName", Name),
        new("eventParams", Parameters.ToDictionary()),
    ];
}
