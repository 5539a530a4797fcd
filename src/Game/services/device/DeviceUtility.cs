using System.Globalization;

namespace Spider;

/// <summary>Small questions to the device, and the ways out of the game.</summary>
public static class DeviceUtility
{
    public static string GetLanguage() => Device.Current.Locale.Language;

    public static string GetCountry() => Device.Current.Locale.Country;

    public static string GetLanguageCountry() => $"{GetLanguage()}-{GetCountry()}";

    /// <summary>
    /// The device's way of writing dates, on the Gregorian calendar; the invariant one when it is not known.
    /// </summary>
    public static CultureInfo GetCulture()
    {
        try
        {
            var culture = (CultureInfo)CultureInfo.CreateSpecificCulture(GetLanguageCountry()).Clone();
            culture.DateTimeFormat.Calendar = new GregorianCalendar();
            return culture;
        }
        catch (ArgumentException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    public static bool IsWifiConnected() => Device.Current.Network.IsWifi;

    /// <summary>Leaves the game. A desktop has no home screen to wait behind, so this saves and ends.</summary>
    public static void HomeQuit() => Device.Current.App.Quit();

    public static void LaunchApp(string packageName) => Device.Current.App.Launch(packageName);

    /// <summary>
    /// Opens a link, or tells the player that it cannot. Null stands for a server or address that is not set.
    /// </summary>
    public static void OpenLink(string? url)
    {
        if (url is null || !Device.Current.App.OpenUrl(url))
            UIManager.Instance.ShowMessage(Localizer.GetString("无法打开链接"));
    }
}
