/*
 * Lists the four stronger packs, epic to event legendary, for the page that
 * PatternsCardPacksArt.Build lays out. UpdateRewards is inherited and finds a pack's views by its
 * code.
 */
using CardsCollection.API;
using Platform.Assets;
using Platform.Scenes;

namespace Patterns.Views;

/// <summary>The second card-pack page; it differs from the first only in its template.</summary>
public sealed partial class PatternsCardPacks2TabBehaviour : PatternsCardPacks1TabBehaviour
{
    [ViewTemplate("Popups/PatternsTabs/PatternsCardPacksTab2")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsCardPacksTab2", root =>
    {
        root.Stretch().Add(out PatternsCardPacks2TabBehaviour view);
        // Each code needs an entry in the Packs table of PatternsCardPacksArt, or building the
        // page throws.
        PatternsCardPacksArt.Build(root, view, "ui_rules_bigger_packs_events",
            [CardsPackCode.EpicPack, CardsPackCode.LegendaryPack, CardsPackCode.EventEpicPack, CardsPackCode.EventLegendaryPack]);
    });
}
