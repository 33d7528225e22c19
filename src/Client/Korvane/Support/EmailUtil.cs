using System.Web;
using Platform.Hosting;

namespace Korvane.Support;

/// <summary>Hands a mail to the platform's mail program as a "mailto:" link.</summary>
public static class EmailUtil
{
    public static void SendEmail(string email, string subject, string body)
    {
        EngineConsole.Log(string.Format("EmailUtil:SendEmail email:{0} subject:{1} body lenght:{2}", email, subject, body.Length));
        App.OpenUrl("mailto:" + email + "?subject=" + Escape(subject) + "&body=" + Escape(body));
    }

    // Mail programs read "+" literally, so spaces go as "%20"; a "+" of the text is already "%2b" here.
    static string Escape(string text) => HttpUtility.UrlEncode(text).Replace("+", "%20");
}
