/*
 * Builds the promo events from a notice's loosely typed fields. Execute does the work, and
 * subclasses supply only the method name, the log name and whether a code is required.
 */
using System.Text;
using System.Text.Json;
using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>The promo statistics events: the promo's code, and its product data as Base64 JSON when it has one.</summary>
public abstract class VantorixPromoEventCommand : VantorixCommand, ICustomCommand<Dictionary<string, object>>
{
    protected abstract string Method { get; }

    protected abstract string LogName { get; }

    protected virtual bool NeedsCode => false;

    public void Execute(Dictionary<string, object> notice)
    {
        // Without NeedsCode a missing code is let through and "code" is sent as null.
        if (!notice.TryGetValue("PromoCode", out var code) && NeedsCode)
        {
            Log.Warn("PromoCode not found");
            return;
        }
        var fields = new Dictionary<string, object?> { ["code"] = code };
        // The value's runtime type picks the properties to write; a null product falls back to
        // object and becomes the text null, "bnVsbA==" in Base64.
        if (notice.TryGetValue("ProductData", out var product))
            fields["data"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(product, product?.GetType() ?? typeof(object))));
        Queue(Send, fields, Method, LogName);
    }
}
