using System.Globalization;
using BingoGame.API;
using Platform;
using Platform.Scenes;
using Platform.Text;

namespace BingoGame.Views;

/// <summary>One tile of the boosters info: how many of a booster kind the player owns, and whether it was used this round.</summary>
public sealed class BoosterBehaviour : Behaviour
{
    static readonly Color EmptyColor = new(232 / 255f, 0f, 0f);

    [Serialized] Text? _txtAmount;
    [Serialized] BoosterType _boosterType;
    [Serialized] SceneObject? _isUsed;

    public BoosterType BoosterType => _boosterType;

    public string AmountText => _txtAmount?.Text ?? "";

    public bool IsUsed => _isUsed?.ActiveSelf == true;

    internal void Set(Text amount, BoosterType type, SceneObject used) => (_txtAmount, _boosterType, _isUsed) = (amount, type, used);

    public void SetAmount(int amount)
    {
        if (_txtAmount == null)
            return;
        _txtAmount.Text = "x" + amount.ToString(CultureInfo.InvariantCulture);
        _txtAmount.Color = amount != 0 ? Color.White : EmptyColor;
    }

    /// <summary>The used mark stands where the amount was, so the amount steps aside while it shows.</summary>
    public void ShowUsedStatus()
    {
        _isUsed?.SetActive(true);
        _txtAmount?.Owner.SetActive(false);
    }
}
