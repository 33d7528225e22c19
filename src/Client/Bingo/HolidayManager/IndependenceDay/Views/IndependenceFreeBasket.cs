/*
 * Adds a grey look to the shared bonus button: each refresh runs the base refresh first, then
 * records availability in IsGray and gives the wired images the plain or the grey material.
 */
using HolidayManager.Widgets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>The daily basket's button: the shared bonus button, greyed while neither the daily basket nor an ad basket can be had.</summary>
public sealed class IndependenceFreeBasket : HolidayButtonAdsBonus
{
    [Serialized] List<Image> colorChangingImages = [];
    [Serialized] Material? defaultMaterial = null;
    [Serialized] Material? grayMaterial = IndependenceArt.Gray();

    public bool IsGray { get; private set; }

    public void WireImages(IEnumerable<Image> images) => colorChangingImages = [.. images];

    public override void RefreshButton()
    {
        base.RefreshButton();
        if (_gameController == null)
            return;
        // One source decides at a time: with the status Free the daily bonus counts, otherwise the
        // ad reward does, even if the other one is ready.
        var free = _gameController.GetBonusStatus() == HolidayManagerGameController.HolidayBonusStatus.Free;
        var available = free ? _gameController.IsDailyBonusReady() : _gameController.IsRewardForAdAvailible();
        IsGray = !available;
        foreach (var image in colorChangingImages)
            image.Material = available ? defaultMaterial : grayMaterial;
    }
}
