/*
 * Answers a text request by notice instead of a return value: Execute looks the term up in the
 * localization service and sends the result on. An empty term or a missing service is only logged,
 * so the sender must cope with getting no answer.
 */
using Engine.Localization.API;
using Framework;

namespace Engine.Localization.Impl;

/// <summary>Answers a term with its text as the notice <see cref="LocalizationNoticeKey.GetLocalizedText"/>.</summary>
public sealed class RequestLocalizedTextCommand : Command, ICustomCommand<string>
{
    const string EmptyTerm = "The term is null or empty";
    const string NotRegistered = "The LocalizationService is not registered";

    public void Execute(string? term)
    {
        if (string.IsNullOrEmpty(term))
        {
            Log.Warn(EmptyTerm);
            return;
        }
        var localization = GetProxy<ILocalizationService>();
        if (localization is null)
        {
            Log.Error(NotRegistered);
            return;
        }
        SendNotice(LocalizationNoticeKey.GetLocalizedText, localization.Get(term));
    }
}
