using System.Globalization;
using BingoGame.Impl;
using Engine.UI.API;
using Engine.Localization.API;
using Engine.Users.API;
using Engine.Utils;
using Korvane.Services;
using Korvane.Audio;
using Platform.Hosting;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.UI;
using Project.Users;
using Popups = Project.UI.PopupConfig;

namespace Project.Profile;

/// <summary>
/// The new profile's user-information tab: avatar, flag, name, level and progress, the player's counts, the world
/// tournament places and the button that opens the edit-profile popup.
/// </summary>
public sealed partial class ProfileNew_UserInfoTabBehaviour : MediatedBehaviour
{
    const string ClickSound = "click";

    /// <summary>A world-tournament place and the text of how often the player reached it.</summary>
    [Serializable]
    public sealed class Placement
    {
        public string Name = "";
        public TextBase? TxtAmount;
    }

    [Serialized] UserAvatarBehaviour? _avatarBehaviour;
    [Serialized] UserFlagBehaviour? _flagBehaviour;
    [Serialized] TextBase? _txtName;
    [Serialized] TextBase? _txtUserLevel;
    [Serialized] ProgressBarBehaviour? _userProgressBarBehaviour;
    [Serialized] TextBase? _txtRoundsPlayed;
    [Serialized] TextBase? _txtTotalBingo;
    [Serialized] TextBase? _txtPlayerSince;
    [Serialized] TextBase? _txtCollectionsCompleted;
    [Serialized] TextBase? _txtCardsPlayed;
    [Serialized] TextBase? _txtBoosterUsed;
    [Serialized] List<Placement> _placements = [];
    [Serialized] List<TextBase> _tileCaptions = [];
    [Serialized] List<TextBase> _tileValues = [];
    [Serialized] List<SceneObject> _tileIcons = [];
    [Serialized] TextBase? _placesCaption;
    [Serialized] List<SceneObject> _placeMedals = [];
    [Serialized] List<SceneObject> _placeNames = [];
    bool? _arrangedForPhone;
    Action? _onLanguageChanged;

    protected override void OnAwake()
    {
        base.OnAwake();
        this.AddContextHandler<PlayerNotice<string?>>(PlayerNoticeKey.GameNicknameChanged, OnNicknameChanged);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _onLanguageChanged ??= ShowSince;
        Localizer.LanguageChanged += _onLanguageChanged;
    }

    protected override void OnDisabled()
    {
        Localizer.LanguageChanged -= _onLanguageChanged;
        base.OnDisabled();
    }

    protected override void OnStart()
    {
        CheckElements();
        Fill();
        Arrange(PhoneFit.IsPhoneScreen());
    }

    // The window can become a phone's and back while the tab is open.
    protected override void OnFrame()
    {
        var phone = PhoneFit.IsPhoneScreen();
        if (phone != _arrangedForPhone)
            Arrange(phone);
    }

    /// <summary>
    /// On a phone the card fills the screen and its texts are still small: the tiles drop their pictures so that the
    /// captions take the whole width at a readable size, and the places keep their medals, larger, and their counts.
    /// </summary>
    void Arrange(bool phone)
    {
        _arrangedForPhone = phone;
        foreach (var icon in _tileIcons)
            icon.SetActive(!phone);
        var left = phone ? 24f : 110f;
        foreach (var caption in _tileCaptions)
        {
            caption.Owner.Rect.AnchoredPosition = new System.Numerics.Vector2(left, -12f);
            caption.Owner.Rect.SizeDelta = new System.Numerics.Vector2(phone ? 425f : 340f, phone ? 46f : 40f);
            // A long caption ("Abgeschlossene Sammlungen") shrinks on its line down to the size that still reads.
            (caption.MinSize, caption.MaxSize) = phone ? (PhoneReadableSize, PhoneTextSize + 4f) : (16f, 26f);
        }
        foreach (var value in _tileValues)
        {
            value.Owner.Rect.AnchoredPosition = new System.Numerics.Vector2(left, 10f);
            value.Owner.Rect.SizeDelta = new System.Numerics.Vector2(phone ? 425f : 340f, 56f);
        }
        if (_placesCaption != null)
            _placesCaption.FontSize = phone ? PhoneTextSize + 2f : 28f;
        foreach (var name in _placeNames)
            name.SetActive(!phone);
        // The medals grow into the room the names leave.
        foreach (var medal in _placeMedals)
        {
            medal.Rect.LocalScale = phone ? new System.Numerics.Vector3(1.3f) : System.Numerics.Vector3.One;
            medal.Rect.AnchoredPosition = new System.Numerics.Vector2(0f, phone ? -16f : 0f);
        }
        // The larger count takes a taller line under the raised medal.
        foreach (var placement in _placements)
        {
            if (placement.TxtAmount == null)
                continue;
            placement.TxtAmount.FontSize = phone ? 40f : 34f;
            placement.TxtAmount.Owner.Rect.SizeDelta = new System.Numerics.Vector2(122f, phone ? 52f : 44f);
        }
    }

    /// <summary>The smallest text of the tab on a phone, in the card's units: about 9 pixels once the card fills a phone.</summary>
    public const float PhoneTextSize = 32f;

    /// <summary>9 pixels once the card fills a phone: the least a shrinking caption may take.</summary>
    const float PhoneReadableSize = 29f;

    protected override void OnDestroyed()
    {
        this.RemoveContextHandler<PlayerNotice<string?>>(PlayerNoticeKey.GameNicknameChanged, OnNicknameChanged);
        base.OnDestroyed();
    }

    public void OnBtnEdit()
    {
        ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(ClickSound);
        this.SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(Popups.EditProfile, UIStateName.InitialParameters, new EditProfileNotice(false)));
        this.SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, Popups.EditProfile);
    }

    void CheckElements()
    {
        this.Check(nameof(_txtUserLevel), _txtUserLevel != null, LogKind.Error);
        this.Check(nameof(_flagBehaviour), _flagBehaviour != null, LogKind.Error);
        this.Check(nameof(_avatarBehaviour), _avatarBehaviour != null, LogKind.Error);
        this.Check(nameof(_txtName), _txtName != null, LogKind.Error);
        this.Check(nameof(_userProgressBarBehaviour), _userProgressBarBehaviour != null, LogKind.Error);
        this.Check(nameof(_txtRoundsPlayed), _txtRoundsPlayed != null, LogKind.Error);
        this.Check(nameof(_txtTotalBingo), _txtTotalBingo != null, LogKind.Error);
        this.Check(nameof(_txtPlayerSince), _txtPlayerSince != null, LogKind.Error);
        this.Check(nameof(_txtCollectionsCompleted), _txtCollectionsCompleted != null, LogKind.Error);
        this.Check(nameof(_txtCardsPlayed), _txtCardsPlayed != null, LogKind.Error);
        this.Check(nameof(_txtBoosterUsed), _txtBoosterUsed != null, LogKind.Error);
        this.Check(nameof(_placements), _placements.TrueForAll(placement => placement.TxtAmount != null), LogKind.Error);
    }

    void Fill()
    {
        if (this.GetProxy<IPlayerProxy, IProjectPlayerProxy>() is not { } player)
            return;
        if (_avatarBehaviour != null)
            _avatarBehaviour.ExternalId = player.ExternalId;
        if (_flagBehaviour != null)
            _flagBehaviour.ExternalId = player.ExternalId;
        ShowName(player.GameNickname);
        SetNumber(_txtUserLevel, player.Level);
        SetNumber(_txtRoundsPlayed, player.RoundCount);
        SetNumber(_txtTotalBingo, player.BingoCount);
        SetNumber(_txtCollectionsCompleted, player.Collections?.Values.Count(episode => episode.Count > 0) ?? 0);
        SetNumber(_txtCardsPlayed, player.BoughtCardsCount);
        SetNumber(_txtBoosterUsed, player.UsedBoostersCount);
        ShowSince();
        _userProgressBarBehaviour?.SetProgress(Math.Max(0f, Progress(player)), 1f);
        foreach (var placement in _placements)
            SetText(placement.TxtAmount, "0");
    }

    /// <summary>How far the rating has come within the player's level, capped at a full bar.</summary>
    float Progress(IProjectPlayerProxy player)
    {
        if (this.GetProxy<LevelListProxy>()?.GetData(player.Level) is not { } level)
            return 0f;
        return LevelProgress.Of(player.Rating, level.RatingLowerLimit, level.RatingUpperLimit);
    }

    void OnNicknameChanged(PlayerNotice<string?> notice) => ShowName(notice.Value);

    void ShowName(string? nickname)
    {
        if (_txtName != null)
            GuestNameText.Show(_txtName, nickname);
    }

    // The date reads in the player's language, again after a switch while the tab is open.
    void ShowSince()
    {
        if (this.GetProxy<IPlayerProxy, IProjectPlayerProxy>() is not { } player)
            return;
        SetText(_txtPlayerSince, ShownDate.Of(DeviceClock.Current.LocalNow.Date.AddDays(-player.DaysAfterInstall)));
    }

    static void SetNumber(TextBase? text, int value) => SetText(text, value.ToString(CultureInfo.InvariantCulture));

    static void SetText(TextBase? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
