/*
 * Builds the achievements section in code and fills the fields that the playing half of this class
 * reads. Build creates the hidden panel, adds one AchievementData entry per emblem, then the
 * title, the description and the award icons, and BuildFinal adds the totals line. The entries
 * come out with their terms and emblems but an empty Value, so SetValue has to run before the
 * section plays. The two texts stay empty until an entry is presented.
 */
using Platform;
using Platform.Assets;
using Platform.UI;
using Platform.Localization;
using Platform.Text;
using Project.Achievements;
using Project.Lobby;

namespace Rewards.Impl;

public sealed partial class RewardsAchievementsBehaviour
{
    /// <summary>A banner of the achievement completed: its emblem, title and goal, the award icons that fly from it, and the totals line.</summary>
    internal static RewardsAchievementsBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "Achievements", 760f, 480f).Center(-240f, 40f).Inactive();
        var view = node.Object.AddComponent<RewardsAchievementsBehaviour>();
        view.ShowDuration = 0.4f;
        RewardsArt.Title(node, "Heading", "NEW ACHIEVEMENT", 52f).Top(0f, -20f).Size(700f, 68f).Localized("REWARDS_NEW_ACHIEVEMENT", TextModifier.UpperCase);
        var emblems = node.Node("Emblem").Top(-250f, -120f).Size(140f, 140f);
        foreach (var (code, icon) in AchievementArt.EmblemSet(emblems, 140f))
        {
            // Only the group part of the code picks the terms, so emblems of one group share title
            // and description and differ by Code, picture and Value.
            var (group, _) = AchievementArt.Split(code);
            // A group missing from Fields does not throw: its field becomes empty and its
            // description term is just "achievements/".
            var (_, field) = Fields.TryGetValue(group, out var f) ? f : ("", "");
            view._achievements.Add(new AchievementData { Code = code, TitleTerm = "achievements/" + group, DescriptionTerm = "achievements/" + field, Sprite = icon });
        }
        // The localized text and its parameters sit on the same object as the label; Present later
        // sets the term on the first and the AMOUNT value on the second.
        var title = node.Text("Title", "", 44f, RewardsArt.Gold, TextAlignment.MiddleLeft).Top(90f, -96f).Size(480f, 60f).Outline(new Color(0.25f, 0.12f, 0f, 0.8f), 2f, -2f);
        view._title = title.Object.AddComponent<LocalizedText>();
        view._titleParams = title.Object.AddComponent<LocalizationParams>();
        var description = node.Text("Description", "", 32f, RewardsArt.Cream, TextAlignment.MiddleLeft).Top(90f, -160f).Size(480f, 60f);
        view._description = description.Object.AddComponent<LocalizedText>();
        view._descriptionParams = description.Object.AddComponent<LocalizationParams>();
        RewardsAwardIcons.Build(node, view);
        view._final = BuildFinal(node);
        return view;
    }

    /// <summary>The counter each achievement group measures, for its description term.</summary>
    static readonly Dictionary<string, (string Group, string Field)> Fields = new(StringComparer.Ordinal)
    {
        [AchievementsName.Bingo] = (AchievementsName.Bingo, CalculateAchievementsCommand.WinBingo),
        [AchievementsName.Frequenter] = (AchievementsName.Frequenter, CalculateAchievementsCommand.ConsecutiveDays),
        [AchievementsName.MasterCollector] = (AchievementsName.MasterCollector, CalculateAchievementsCommand.CompleteCollections),
        [AchievementsName.Discoverer] = (AchievementsName.Discoverer, CalculateAchievementsCommand.ReachLevel),
        [AchievementsName.TwoInARow] = (AchievementsName.TwoInARow, CalculateAchievementsCommand.WinBingoOn),
        [AchievementsName.ThreeInARow] = (AchievementsName.ThreeInARow, CalculateAchievementsCommand.WinBingoOn),
        [AchievementsName.FourInARow] = (AchievementsName.FourInARow, CalculateAchievementsCommand.WinBingoOn),
    };

    /// <summary>
    /// The row is laid out by hand from the left: the caption at 10 with width 230 reaches 240,
    /// where the count starts, and the booster number at 570 with width 100 ends at 670, inside the
    /// 700 wide line. A wider item means moving those after it.
    /// </summary>
    static RewardsAchievementsFinalBehaviour BuildFinal(NodeBuilder node)
    {
        var line = node.Node("Totals").Bottom(0f, 20f).Size(700f, 70f).Inactive();
        var view = line.Object.AddComponent<RewardsAchievementsFinalBehaviour>();
        line.Label("Caption", "Achievements", 30f, LobbyArt.Lilac, TextAlignment.MiddleLeft).Left(10f, 0f).Size(230f, 50f).Localized("achievements");
        var count = line.Text("Count", "0", 38f, RewardsArt.Cream, TextAlignment.MiddleLeft).Left(240f, 0f).Size(80f, 56f).Get<TextBase>();
        var ticketsIcon = RewardsArt.TicketIcon(line, "TicketsIcon", 54f).Left(330f, 0f).Object;
        var tickets = line.Text("Tickets", "0", 38f, RewardsArt.Cream, TextAlignment.MiddleLeft).Left(390f, 0f).Size(100f, 56f).Get<TextBase>();
        var boostersIcon = RewardsArt.BoosterIcon(line, "BoostersIcon", 54f).Left(510f, 0f).Object;
        var boosters = line.Text("Boosters", "0", 38f, RewardsArt.Cream, TextAlignment.MiddleLeft).Left(570f, 0f).Size(100f, 56f).Get<TextBase>();
        // The three labels share one type, so a swapped order would still compile. The icons are
        // passed along so that SetAwards can hide an icon together with its number when that total
        // is 0.
        view.SetLabels(count, tickets, boosters, ticketsIcon, boostersIcon);
        return view;
    }
}
