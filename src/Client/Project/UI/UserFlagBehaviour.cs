/*
 * Shows a user's flag by turning their external id into a country code and the code into a sprite
 * from the countries list. A new id or the start of the component looks the code up through the
 * player proxies, while country notices bring later changes directly. Both ways end in
 * ShowCountry.
 */
using Engine.Users.API;
using Platform;
using Platform.Scenes;
using Platform.UI;

namespace Project.UI;

/// <summary>The country flag of one user: the own player's game country, or another user's when the model holds them.</summary>
public sealed class UserFlagBehaviour : MediatedBehaviour
{
    [Serialized] CountriesSO? _countries;
    [Serialized] Image? _flagImage;
    string? _externalId;

    public CountriesSO? Countries { get => _countries; set => _countries = value; }

    public Image? FlagImage { get => _flagImage; set => _flagImage = value; }

    public string? ExternalId
    {
        get => _externalId;
        set
        {
            // Setting the same id again does no lookup.
            if (value == _externalId)
                return;
            _externalId = value;
            Refresh();
        }
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.AddContextHandler<PlayerNotice<string>>(PlayerNoticeKey.GameCountryChanged, OnCountryChanged);
        this.AddContextHandler<PlayerNotice<string>>(AnotherPlayerNoticeKey.GameCountryChanged, OnCountryChanged);
        // Hidden until a country is known, so no blank image shows.
        if (_flagImage != null)
            _flagImage.Alpha = 0f;
    }

    /// <summary>
    /// Looks again, as an id set earlier may have come before the proxies could answer.
    /// </summary>
    protected override void OnStart() => Refresh();

    protected override void OnDestroyed()
    {
        this.RemoveContextHandler<PlayerNotice<string>>(PlayerNoticeKey.GameCountryChanged, OnCountryChanged);
        this.RemoveContextHandler<PlayerNotice<string>>(AnotherPlayerNoticeKey.GameCountryChanged, OnCountryChanged);
        base.OnDestroyed();
    }

    void Refresh()
    {
        if (this.GetProxy<IPlayerProxy>() is not { } player || string.IsNullOrEmpty(_externalId))
            return;
        if (_externalId == player.ExternalId)
            ShowCountry(player.GameCountry);
        else if (this.GetProxy<IAnotherPlayerProxy>() is { } others && others.HasData(_externalId))
            ShowCountry(others.GetGameCountry(_externalId));
    }

    void OnCountryChanged(PlayerNotice<string> notice)
    {
        // Notices arrive for other users as well; only the shown one counts.
        if (notice.ExternalId == _externalId)
            ShowCountry(notice.Value);
    }

    void ShowCountry(string? code)
    {
        if (_flagImage == null)
            return;
        if (string.IsNullOrEmpty(code))
        {
            _flagImage.Alpha = 0f;
            return;
        }
        // White also brings back the full alpha that hiding had set to zero.
        _flagImage.Color = Color.White;
        _flagImage.Sprite = _countries?.List.Find(country => country.Code == code)?.Flag;
    }
}
