/*
 * Each time it is enabled, finds the wired icon whose name equals the service's game name and
 * shows it; without a service, a match or a sprite the image is switched off.
 */
using Korvane.Services;
using Platform.Scenes;
using Platform.UI;

namespace HolidayManager.Impl;

/// <summary>The picture on a holiday cell: the running holiday's own currency.</summary>
public sealed class HolidayManagerCellBehaviour : Behaviour
{
    [Serialized] Image? _image;
    [Serialized] List<HolidayIcon> _listIcons = [];

    /// <summary>
    /// Copies the icons into a list of its own.
    /// </summary>
    public void Wire(Image image, IEnumerable<HolidayIcon> icons) => (_image, _listIcons) = (image, [.. icons]);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_image == null)
            return;
        var game = ServiceLocator.Get<HolidayManagerService>(withoutWarnings: true)?.GameName;
        _image.Sprite = _listIcons.Find(i => i.holidayName == game)?.Icon;
        _image.Enabled = _image.Sprite != null;
    }
}
