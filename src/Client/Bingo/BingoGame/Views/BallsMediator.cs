/*
 * Links the ball tube to the notices of the round. Each room state goes to the tube, which calls
 * back when it has taken new balls; the callback then updates the cards tutorial and asks for a
 * voice. The tube calls back once per state, so several balls arriving together are voiced by the
 * newest alone.
 */
using BingoGame.API;
using Engine.Audio.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.Audio;
using Tutorial.API;

namespace BingoGame.Views;

/// <summary>The ball tube's mediator: the round's calls go to the tube, and each new ball is voiced.</summary>
public sealed class BallsMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<BallsBehaviour>(config, template, container, true)
{
    protected override void OnRegister()
    {
        AddContextHandler<RoomStateData>(BingoGameNoticeKey.RoomStateUpdated, OnRoomStateUpdated);
        Behaviour!.BallsAddedAction = OnBallsAdded;
        base.OnRegister();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
            view.BallsAddedAction = null;
        base.OnRemove();
    }

    void OnRoomStateUpdated(RoomStateData data) => Behaviour?.OnRoomStateReceived(data);

    void OnBallsAdded(int newest)
    {
        SendNotice(TutorialNoticeKey.UpdateCardsTutorial);
        // A ball without a voice entry passes silently, though the tutorial notice has still gone
        // out.
        if (BallVoiceConfig.Get(newest) is { } voice)
            SendNotice(AudioNoticeKey.Request, new RequestAudioNotice(voice));
    }
}
