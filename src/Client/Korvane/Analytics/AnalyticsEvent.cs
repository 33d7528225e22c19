using System.Globalization;

namespace Korvane.Analytics;

/// <summary>One event in a sink's queue: its prepared key and the parameter map it was registered with.</summary>
public sealed class AnalyticsEvent
{
    public AnalyticsEvent(string eventKey, Dictionary<string, object?> parameters)
    {
        EventKey = Prepare(eventKey);
        Parameters = parameters;
    }

    public string EventKey { get; }

    public Dictionary<string, object?> Parameters { get; }

    public string pr_amount => GetStringParameter(nameof(AnalyticsProperties.pr_amount));
    public string pr_currency => GetStringParameter(nameof(AnalyticsProperties.pr_currency));
    public string pr_revenue => GetStringParameter(nameof(AnalyticsProperties.pr_revenue));
    public string pr_content_id => GetStringParameter(nameof(AnalyticsProperties.pr_content_id));
    public string pr_content_type => GetStringParameter(nameof(AnalyticsProperties.pr_content_type));
    public string pr_placement => GetStringParameter(nameof(AnalyticsProperties.pr_placement));
    public string pr_reason => GetStringParameter(nameof(AnalyticsProperties.pr_reason));
    public string pr_receipt => GetStringParameter(nameof(AnalyticsProperties.pr_receipt));
    public string pr_level_type => GetStringParameter(nameof(AnalyticsProperties.pr_level_type));
    public string pr_ad_network => GetStringParameter(nameof(AnalyticsProperties.pr_ad_network));
    public string pr_ad_format => GetStringParameter(nameof(AnalyticsProperties.pr_ad_format));
    public int pr_level => GetIntParameter(nameof(AnalyticsProperties.pr_level));
    public int pr_level_score => GetIntParameter(nameof(AnalyticsProperties.pr_level_score));
    public int pr_step => GetIntParameter(nameof(AnalyticsProperties.pr_step));

    /// <summary>The value's text, or empty text when the parameter is missing.</summary>
    public string GetStringParameter(string name) =>
        Parameters.TryGetValue(name, out var value) && value is not null ? TextOf(value) : "";

    /// <summary>The value's text as a 32-bit integer, 0 when missing or not a number.</summary>
    public int GetIntParameter(string name) =>
        int.TryParse(GetStringParameter(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>A value as the text an outside service is given.</summary>
    public static string TextOf(object? value) => value switch
    {
        null => "",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    static string Prepare(string key) => key.Replace(':', '_').Replace(' ', '_').Replace('.', '_');
}
