using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spider;

/// <summary>The player's region, from the locale and the geolocation server. It tunes the rating prompt.</summary>
public sealed partial class UserInfo() : Node("UserInfo")
{
    const string ip_Http = "/json";

    bool isDevelopedRegions = true;
    Routine? lookup;

    /// <summary>
    /// True for a device set to Chinese (China), for a player in the United States, and until that is known.
    /// </summary>
    public static bool IsDevelopedRegions
    {
        get
        {
            if (Scene.Current.Find<UserInfo>() is { } instance)
                return instance.isDevelopedRegions;
            Scene.Current.GetOrCreate<UserInfo>().UpdateInfo();
            return true;
        }
    }

    public static void StaticUpdateInfo(string cou) => Scene.Current.GetOrCreate<UserInfo>().UpdateInfo(cou);

    /// <summary>Hands the callback the country that the server sees the player in, or else the locale's.</summary>
    public static Routine CheakRegions(Action<string> callback, Actor host) => host.Run(LookUp(callback));

    public void UpdateInfo()
    {
        // A slow answer to an earlier question must not overrule this one.
        lookup?.Stop();
        if (MyUtility.StrCompareIgnoreCase(DeviceUtility.GetLanguageCountry(), "zh-CN"))
            isDevelopedRegions = true;
        else
            lookup = CheakRegions(UpdateInfo, this);
    }

    public void UpdateInfo(string cou) => isDevelopedRegions = MyUtility.StrCompareIgnoreCase(cou, "us");

    protected override void OnPause(bool paused)
    {
        if (!paused)
            UpdateInfo();
    }

    static IEnumerator LookUp(Action<string> callback)
    {
        string? country = null;
        if (Settings.Url(Device.Current.Settings.GeolocationServer, ip_Http) is { } url)
        {
            var request = Scene.Current.Edges.Web.Get(url);
            yield return request;
            country = CountryIn(request);
        }
        callback(country ?? DeviceUtility.GetCountry());
    }

    static string? CountryIn(Request request)
    {
        try
        {
            var answer = JsonSerializer.Deserialize(request.Text, Json.Default.CountryCode);
            return answer is null ? null : answer.countryCode ?? "";
        }
        catch (JsonException error)
        {
            Log.Warning($"The region could not be looked up: {request.Error ?? error.Message}");
            return null;
        }
    }

    sealed record CountryCode(string? countryCode);

    [JsonSerializable(typeof(CountryCode))]
    sealed partial class Json : JsonSerializerContext;
}
