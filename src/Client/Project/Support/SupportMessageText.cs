/*
 * Writes a message body either as a localization term with an ITEM parameter or as plain text,
 * depending on the token id.
 */
using Platform.Localization;
using Platform.Text;

namespace Project.Support;

/// <summary>The text of a desk message: a reward message is a term with its item, any other shows its first value.</summary>
public static class SupportMessageText
{
    const string RewardToken = "messageReward";
    const string RewardItemToken = "messageRewardCollectionItem";
    const string ItemParameter = "ITEM";

    public static void Fill(Text? text, LocalizedText? localized, LocalizationParams? parameters, string? tokenId, Dictionary<string, string>? tokensValues)
    {
        // Keys are ignored; the values count in the dictionary's enumeration order.
        var values = tokensValues is null ? [] : tokensValues.Values.ToList();
        if (tokenId is RewardToken or RewardItemToken)
        {
            if (localized != null)
            {
                // Plain messages switch this component off, so it must be enabled again.
                localized.Enabled = true;
                localized.SetTerm(tokenId);
            }
            // Values "Gold" and "Key" make ITEM "Gold Key".
            parameters?.SetParameterValue(ItemParameter, string.Join(' ', values.Take(2)));
            return;
        }
        if (localized != null)
        {
            localized.SetTerm("");
            // Switched off before the plain text is written, so localization does not replace it.
            localized.Enabled = false;
        }
        if (text != null)
            text.Text = values.Count > 0 ? values[0] : "";
    }
}
