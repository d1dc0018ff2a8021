using System.Globalization;
using System.Net;
using Ponder.Engine.Host;
using Ponder.Engine.Logging;
using Ponder.Engine.Scene;

namespace Ponder.Game.Shell.About;

/// <summary>Writes a mail to the makers through the player's own mail program, with the details support asks for.</summary>
public static class EmailTool
{
    /// <summary>The device kind a mail names; the game runs in a desktop window.</summary>
    public const string DEVICE_TYPE = "Desktop";

    public static string EmailSubject() =>
        $"{AppInfo.Current.productName} V{AppInfo.Current.version} {Device?.Model ?? ""}";

    public static string EmailBody(string header)
    {
        var device = Device;
        return string.Create(CultureInfo.InvariantCulture,
            $"{header}\nApp version={AppInfo.Current.version}\nDevice type={DEVICE_TYPE}\nDevice model={device?.Model}\nDevice os={device?.OperatingSystem}\nDevice id={device?.DeviceId}\nScreen={Stage.ScreenWidth}*{Stage.ScreenHeight}\nLauguage={device?.Language}\n");
    }

    /// <summary>The "mailto:" link of a mail; subject and body are escaped, spaces as "%20".</summary>
    public static string MailLink(string to, string subject, string body) =>
        "mailto:" + to + "?subject=" + Escape(subject) + "&body=" + Escape(body);

    /// <summary>Opens the mail in the player's mail program.</summary>
    public static void SendEmailCross(string to, string subject, string body)
    {
        var link = MailLink(to, subject, body);
        if (!HostServices.HasHost || !HostServices.Current.OpenUrl(link)) Log.Warning("No mail program could open the support mail");
    }

    static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    static DeviceInfo? Device => HostServices.HasHost ? HostServices.Current.Device : null;
}
