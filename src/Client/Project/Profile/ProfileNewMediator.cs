using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Users;

namespace Project.Profile;

/// <summary>
/// The new profile popup's controller: opens the view at the stored tab, keeps the achievements badge and passes
/// an achievement collected in the view on to the achievements' award request.
/// </summary>
public sealed class ProfileNewMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<ProfileNewBehaviour>(config, template)
{
    /// <summary>The achievements feature's award request (its action's name followed by "Request").</summary>
    public const string CollectAchievementAwardRequest = "CollectAchievementAwardRequest";

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler(ProfileNoticeKey.UpdateAchievements, OnUpdateAchievements);
        var view = Behaviour!;
        var state = GetProxy<UIStateProxy>()?.GetComponentState<ProfileNewBehaviour.ProfileTabType>(Config!);
        if (state is { } tab && tab != ProfileNewBehaviour.ProfileTabType.None)
            view.StartTab = tab;
        view.SetAchievementsAmount(GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.Achievements);
        view.CollectedAchievement += OnCollectedAchievement;
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.CollectedAchievement -= OnCollectedAchievement;
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    void OnUpdateAchievements() => Behaviour?.SetAchievementsAmount(GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.Achievements);

    void OnCollectedAchievement(int id) => SendNotice(CollectAchievementAwardRequest, id);
}
