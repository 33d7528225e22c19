using Engine.Time.API;
using Engine.Users.API;
using Platform.Hosting;
using Platform.Scenes;
using Project.UI;
using Project.Users;
using Quests.Impl;

namespace Rewards.Impl;

/// <summary>The quests the round advanced, as quest buttons with their progress, counting their time down; tapping does nothing.</summary>
public sealed partial class RewardsQuestProgressBehaviour : RewardsBaseBehaviour, IMediatedView
{
    readonly List<ChallengeElementBehaviour> _questButtons = [];
    [Serialized] RectTransform? _container;
    [Serialized] SceneObject? _buttonTemplate;
    Framework.IFacade? _facade;

    public Framework.IFacade Facade => _facade ??= MediatedViews.FindCore();

    public IReadOnlyList<ChallengeElementBehaviour> Buttons => _questButtons;

    protected override void OnAwake()
    {
        base.OnAwake();
        this.AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, Countdown);
    }

    protected override void OnDestroyed()
    {
        this.RemoveContextHandler<DateTime>(TimeNoticeKey.EverySecond, Countdown);
        _facade = null;
        base.OnDestroyed();
    }

    public void Init(int[] questIds)
    {
        var quests = this.GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.Quests ?? [];
        var catalogue = this.GetProxy<QuestListProxy>();
        foreach (var id in questIds)
        {
            if (_buttonTemplate == null)
                break;
            var made = SceneObject.Instantiate(_buttonTemplate, _container?.Owner ?? Owner);
            made.SetActive(true);
            made.Rect.LocalScale = System.Numerics.Vector3.One;
            var button = made.GetComponent<ChallengeElementBehaviour>()!;
            button.Init(catalogue?.GetData(id) ?? default, quests.GetValueOrDefault(id));
            _questButtons.Add(button);
        }
        Countdown(this.GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime);
    }

    void Countdown(DateTime now)
    {
        foreach (var button in _questButtons)
        {
            if (button.Owner.IsDestroyed || !button.Owner.ActiveSelf)
                continue;
            button.SetTimeLeft(QuestTimeText.Left(button.UserQuestData.StartedDate, button.Quest.QuestTimeMinutes, now));
        }
    }
}
