/*
 * Fills one row of the reward table. Initialize resolves the game controller, puts the vegetable's
 * picture in its frame and writes a currency icon and an amount into each reward column;
 * ChangeBackground then picks which background the row shows. The columns and backgrounds are
 * serialized lists, so their lengths decide how many are filled or toggled.
 */
using System.Globalization;
using Korvane.Services;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>One row of the rules: the vegetable and its reward in each level, which grows with the level's number.</summary>
public sealed partial class ThanksgivingRulesRewardGridElement : Behaviour
{
    static ThanksgivingRulesRewardGridElement()
    {
        ServiceDeclarations.InjectService<ThanksgivingRulesRewardGridElement, ThanksgivingGameController>((e, s) => e._gameController = s, warnOnce: true);
    }

    ThanksgivingGameController? _gameController;
    [Serialized] RectTransform? _vegetableFrame;
    [Serialized] List<VegetableReward> _vegetableRewards = [];
    [Serialized] List<SceneObject> _backgrounds = [];

    public int RewardColumns => _vegetableRewards.Count;

    public string RewardText(int column) => _vegetableRewards[column]._count?.Text ?? "";

    /// <summary>
    /// Adds a new icon to the frame without clearing an earlier one, so call it once per row.
    /// Without a controller the icon is left out, but the columns are still filled.
    /// </summary>
    public void Initialize(int vegetableKind, string currencyId, int amount)
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        if (_gameController != null && _vegetableFrame != null && BuiltInResources.Load<SceneObject>(_gameController.GetVegetableIconAddress(vegetableKind)) is { } icon)
            SceneObject.Instantiate(icon, _vegetableFrame.Owner).Rect.LocalPosition = System.Numerics.Vector3.Zero;
        for (var i = 0; i < _vegetableRewards.Count; i++)
        {
            var column = _vegetableRewards[i];
            if (column._icon != null)
                ThanksgivingArt.CurrencyIcon(column._icon.Owner, currencyId);
            // Columns count from zero, so an amount of 5 reads 5, 10, 15 in the first three.
            if (column._count != null)
                column._count.Text = (amount * (i + 1)).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ChangeBackground(int index)
    {
        // An index outside the list hides every background.
        for (var i = 0; i < _backgrounds.Count; i++)
            _backgrounds[i].SetActive(i == index);
    }

    /// <summary>One reward column: the currency's picture and the amount.</summary>
    [Serializable]
    public sealed class VegetableReward
    {
        public RectTransform? _icon;
        public Text? _count;
    }
}
