/*
 * Combines achievement definitions with the player's records and counters, and shows the result
 * page by page. Refresh runs at start and on each UpdateAchievements notice: it rebuilds _rows,
 * pulls _pageIndex back into range and redraws. The arrows go through TurnTo, which changes only
 * the index, so turning a page does not read the player's data again. ShowPage draws from _rows
 * and _pageIndex, which must agree before it is called.
 */
using System.Globalization;
using Engine.Users.API;
using Platform.Scenes;
using Platform.Text;
using Project.Achievements;
using Project.UI;
using Project.Users;

namespace Project.Profile;

/// <summary>
/// The new profile's achievements tab: a row for every enabled achievement with its tier, shown on pages of four
/// that the arrows turn; rows are built again whenever an award was collected.
/// </summary>
public sealed partial class ProfileNew_AchievementsTabBehaviour : MediatedBehaviour
{
    const string PageFormat = "{0}/{1}";
    /// <summary>
    /// Tiers for codes from which Tier reads no level of its own; matching is ordinal, so case
    /// counts.
    /// </summary>
    static readonly Dictionary<string, int> TierOfCode = new(StringComparer.Ordinal)
    {
        [AchievementsName.TwoInARow] = 1,
        [AchievementsName.ThreeInARow] = 2,
        [AchievementsName.FourInARow] = 3,
    };

    [Serialized] AchievesPageBehaviour? _page;
    [Serialized] TextBase? _txtPage;
    [Serialized] SceneObject? _btnPrevious;
    [Serialized] SceneObject? _btnNext;
    List<ProfileUpdateAchievementsData> _rows = [];
    int _pageIndex;

    public int PageIndex => _pageIndex;

    /// <summary>
    /// Rounds up, and never falls below 1, so the text reads 1/1 for an empty list. With four per
    /// page, 4 rows give 7 / 4 = 1 page and 5 rows give 8 / 4 = 2.
    /// </summary>
    public int PageCount => Math.Max(1, (_rows.Count + AchievesPageBehaviour.ItemsOnPageAmount - 1) / AchievesPageBehaviour.ItemsOnPageAmount);

    public AchievesPageBehaviour? Page => _page;

    protected override void OnAwake()
    {
        base.OnAwake();
        this.AddContextHandler(ProfileNoticeKey.UpdateAchievements, new Action(Refresh));
    }

    protected override void OnStart() => Refresh();

    protected override void OnDestroyed()
    {
        // A new Action over the same method and instance equals the one registered in OnAwake,
        // though it is a different object.
        this.RemoveContextHandler(ProfileNoticeKey.UpdateAchievements, new Action(Refresh));
        base.OnDestroyed();
    }

    public void Refresh()
    {
        var definitions = this.GetProxy<AchievementListProxy>()?.Ordered() ?? [];
        var player = this.GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        _rows = BuildRows(definitions, player?.Achievements ?? [], player?.AchievementsCounters ?? []);
        // The rebuilt list may be shorter: at index 2 with 5 rows left there are 2 pages, so the
        // index drops to 1 instead of pointing past the end.
        _pageIndex = Math.Min(_pageIndex, PageCount - 1);
        ShowPage();
    }

    /// <summary>Every enabled definition, with its tier number: bronze, silver and gold, and the bingos in a row, count 1 to 3.</summary>
    public static List<ProfileUpdateAchievementsData> BuildRows(
        IEnumerable<AchievementData> definitions, IReadOnlyList<ProjectPlayerAchievementData> records, IReadOnlyDictionary<string, ProjectPlayerAchievementCounterData> counters)
    {
        var rows = new List<ProfileUpdateAchievementsData>();
        foreach (var definition in definitions.Where(d => d.Enabled))
        {
            var code = definition.Code ?? string.Empty;
            var (name, tier) = ProfileUpdateAchievementsCommand.Tier(code);
            // IsThreeLevels is set only when the code itself carries a tier; a bingo in a row gets
            // its Level from TierOfCode, and any other code gets 0. The with expression copies the
            // definition, so the shared one keeps its value: a "greater" condition with 4 is shown
            // as 5, the first whole number that meets it. UserData stays null when the player has
            // no record.
            rows.Add(new ProfileUpdateAchievementsData
            {
                GeneralName = name,
                IsThreeLevels = tier > 0,
                Level = tier > 0 ? tier : TierOfCode.GetValueOrDefault(code),
                GeneralData = definition with { Value = definition.Value + (definition.Cond == "greater" ? 1 : 0) },
                UserData = records.FirstOrDefault(r => r.Id == definition.Id),
                CounterData = counters.GetValueOrDefault(definition.Field ?? string.Empty),
            });
        }
        return rows;
    }

    public void OnNextPage() => TurnTo(_pageIndex + 1);

    public void OnPreviousPage() => TurnTo(_pageIndex - 1);

    void TurnTo(int page)
    {
        // Steps past either end are ignored, so the pages do not wrap round.
        if (page < 0 || page >= PageCount)
            return;
        _pageIndex = page;
        ShowPage();
    }

    void ShowPage()
    {
        // The index counts from zero and is turned into the first row to show: with four per page,
        // index 1 starts at row 4 and is labelled 2.
        _page?.UpdateElements(_rows, _pageIndex * AchievesPageBehaviour.ItemsOnPageAmount);
        if (_txtPage != null)
            _txtPage.Text = string.Format(CultureInfo.InvariantCulture, PageFormat, _pageIndex + 1, PageCount);
        _btnPrevious?.SetActive(_pageIndex > 0);
        _btnNext?.SetActive(_pageIndex < PageCount - 1);
    }
}
