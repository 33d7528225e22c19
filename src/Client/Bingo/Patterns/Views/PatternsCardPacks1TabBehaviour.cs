using CardsCollection.API;
using Engine.UI.Impl;
using Platform.Assets;
using Platform.Scenes;

namespace Patterns.Views;

/// <summary>A card-pack page: per pack of the page, one view for each part of the pack's contents.</summary>
public partial class PatternsCardPacks1TabBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>The views of one pack, by its code.</summary>
    [Serializable]
    public sealed class RewardPack
    {
        public string Code = "";
        public List<PatternsRewardsCardsPackBehaviour> Behaviours = [];
    }

    [Serialized] List<RewardPack> _rewardsCardsPackBehaviourList = [];

    internal List<RewardPack> RewardPacks => _rewardsCardsPackBehaviourList;

    [ViewTemplate("Popups/PatternsTabs/PatternsCardPacksTab1")]
    static SceneObject Build(TemplateBuilder t) => t.Root("PatternsCardPacksTab1", root =>
    {
        root.Stretch().Add(out PatternsCardPacks1TabBehaviour view);
        PatternsCardPacksArt.Build(root, view, "ui_packs_fill_collections",
            [CardsPackCode.FreePack, CardsPackCode.CommonPack, CardsPackCode.UncommonPack, CardsPackCode.RarePack]);
    });

    /// <summary>Shows as many part views of the pack as it has ranges, each with its range.</summary>
    public void UpdateRewards(CardsPackData pack)
    {
        var ranges = pack.Ranges ?? [];
        foreach (var rewardPack in _rewardsCardsPackBehaviourList)
        {
            if (rewardPack.Code != pack.Code)
                continue;
            for (var i = 0; i < rewardPack.Behaviours.Count; i++)
            {
                var view = rewardPack.Behaviours[i];
                var shown = i < ranges.Count;
                view.Owner.SetActive(shown);
                if (shown)
                    view.Init(ranges[i]);
            }
        }
    }
}
