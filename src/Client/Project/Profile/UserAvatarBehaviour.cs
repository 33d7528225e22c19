using Engine.Users.API;
using Platform;
using Platform.Scenes;
using Platform.UI;
using Project.UI;

namespace Project.Profile;

/// <summary>
/// The avatar picture of one user by external id: the own player's game avatar, or another user's when the model
/// holds them; it follows their avatar changes. An id that cannot be shown draws the first picture.
/// </summary>
public sealed class UserAvatarBehaviour : MediatedBehaviour
{
    [Serialized] AvatarsSO? _avatars;
    [Serialized] Image? _image;
    string? _externalId;

    public AvatarsSO? Avatars { get => _avatars; set => _avatars = value; }

    public Image? AvatarImage { get => _image; set => _image = value; }

    public string? ExternalId
    {
        get => _externalId;
        set
        {
            if (value == _externalId)
                return;
            _externalId = value;
            Redraw();
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.AddContextHandler<PlayerNotice<string?>>(PlayerNoticeKey.GameAvatarChanged, OnAvatarChanged);
        this.AddContextHandler<PlayerNotice<string?>>(AnotherPlayerNoticeKey.GameAvatarChanged, OnAvatarChanged);
        if (_image != null)
            _image.Alpha = 0f;
    }

    protected override void OnStart()
    {
        if (!string.IsNullOrEmpty(_externalId))
            Redraw();
    }

    protected override void OnDestroyed()
    {
        this.RemoveContextHandler<PlayerNotice<string?>>(PlayerNoticeKey.GameAvatarChanged, OnAvatarChanged);
        this.RemoveContextHandler<PlayerNotice<string?>>(AnotherPlayerNoticeKey.GameAvatarChanged, OnAvatarChanged);
        base.OnDestroyed();
    }

    /// <summary>Shows the picture the id names; an empty id, one that is not a number or one out of range shows the first.</summary>
    public void UpdateAvatar(string? avatarId)
    {
        if (_image == null || _avatars is not { List.Count: > 0 } avatars)
            return;
        var index = AvatarId.TryParse(avatarId, out var parsed) && parsed >= 0 && parsed < avatars.List.Count ? parsed : 0;
        _image.Sprite = avatars.List[index];
        _image.Color = Color.White;
    }

    void Redraw()
    {
        if (this.GetProxy<IPlayerProxy>() is not { } player)
            return;
        if (_externalId == player.ExternalId)
            UpdateAvatar(player.GameAvatar);
        else if (!string.IsNullOrEmpty(_externalId) && this.GetProxy<IAnotherPlayerProxy>() is { } others && others.HasData(_externalId))
            UpdateAvatar(others.GetGameAvatar(_externalId));
        // A user the model does not hold (yet) shows the first picture; their own comes with their data.
        else if (!string.IsNullOrEmpty(_externalId))
            UpdateAvatar(null);
    }

    void OnAvatarChanged(PlayerNotice<string?> notice)
    {
        if (notice.ExternalId == _externalId)
            UpdateAvatar(notice.Value);
    }
}
