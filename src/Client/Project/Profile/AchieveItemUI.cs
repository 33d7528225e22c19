namespace Project.Profile;

/// <summary>A slot of an achievements page.</summary>
[Serializable]
public sealed class AchieveItemUI
{
    public AchieveItemBehaviour? Achieve;
}
