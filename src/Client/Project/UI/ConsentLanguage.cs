using Engine.Localization.Impl;
using Korvane.GDPR;
using Platform.Scenes;

namespace Project.UI;

/// <summary>
/// Tells the consent card the language this start will decide on, from what the start reads (the stored choice or
/// the system's, and the allowed list the last server answer left, else the built-in one), so that the two agree.
/// </summary>
public sealed class ConsentLanguage : Behaviour, IConsentLanguage
{
    public Func<string> Foresee { get; set; } = StartLanguage.Foresee;

    public string? Code => Foresee();
}
