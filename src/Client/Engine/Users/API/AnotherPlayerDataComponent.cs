namespace Engine.Users.API;

/// <summary>The part only other players' records have.</summary>
public sealed class AnotherPlayerDataComponent : IUserDataComponent
{
    public AnotherPlayerDataComponent(bool setDefaultValues)
    {
    }

    public bool IsFriend { get; set; }

    public IUserDataComponent Clone() => new AnotherPlayerDataComponent(false) { IsFriend = IsFriend };
}
