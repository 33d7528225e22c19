using Platform.Scenes;
using Platform.Text;

namespace Project.Promo.Popups;

/// <summary>The treasure day's four days: those bought are done, today's stands out, the rest are to come.</summary>
public sealed class TreasureDayStrip : Behaviour
{
    public const int Days = 4;

    [Serialized] internal List<Sticker> _stickers = [];

    public int CurrentDay { get; private set; }

    /// <summary>Marks the day (0 to 3); a percent of none leaves that day's discount as it stands.</summary>
    public void SetDay(int dayIndex, IReadOnlyList<string?> percents)
    {
        CurrentDay = dayIndex;
        for (var i = 0; i < _stickers.Count; i++)
        {
            var sticker = _stickers[i];
            sticker.Old?.SetActive(i < dayIndex);
            sticker.Current?.SetActive(i == dayIndex);
            sticker.Next?.SetActive(i > dayIndex);
            if (i >= percents.Count || percents[i] is not { } percent)
                continue;
            foreach (var text in sticker.Percents)
                text.Text = percent;
        }
    }

    [Serializable]
    public sealed class Sticker
    {
        public SceneObject? Old;
        public SceneObject? Current;
        public SceneObject? Next;
        public List<TextBase> Percents = [];
    }
}
