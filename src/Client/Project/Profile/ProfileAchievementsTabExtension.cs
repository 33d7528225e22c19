using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.Achievements;

namespace Project.Profile;

/// <summary>The achievements tab's extension: its mediator, and the commands that build, count and claim its rows.</summary>
public sealed class ProfileAchievementsTabExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<ProfileAchievementsTabMediator>(config, component, container)
{
    /// <summary>Registers the extension's constructors and returns its type, for the tab table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<ProfileAchievementsTabMediator>.Create = (c, t, k) => new ProfileAchievementsTabMediator(c, t, k);
        UIExtensionConstructors.Register(typeof(ProfileAchievementsTabExtension), (c, t, k) => new ProfileAchievementsTabExtension(c, t, k));
        return typeof(ProfileAchievementsTabExtension);
    }

    protected override void BindCommands()
    {
        BindCommand<ProfileUpdateAchievementsCommand>(ProfileNoticeKey.UpdateAchievements);
        BindCommand<ProfileCountAchievementsCommand>(ProfileNoticeKey.CountAchievements);
        BindCommand<ProfileClaimRewardCommand, AchievementData>(ProfileNoticeKey.ClaimReward);
    }
}
