namespace Platform.Animation;

/// <summary>Where a layer of an animator is: its state and how far it has played.</summary>
public readonly record struct StateInfo(string Name, float Length, float NormalizedTime, bool Loop)
{
    public bool IsName(string name) => Name == name;
}
