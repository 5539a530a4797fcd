using System.Text.Json.Nodes;

namespace Spider;

public sealed partial class ConfigUtilityClient
{
    const string LocalConfig = """
        { "ad": {
            "banner": { "type": "priority", "_orient": true, "ad": [
                { "type": "maxwrap", "id": "banner-1", "valid": 30 },
                { "type": "maxwrap", "id": "banner-2", "valid": 30 },
                { "type": "google", "id": "banner-3", "valid": 30, "bid": 0.5 },
                { "type": "google", "id": "banner-4", "valid": 30, "bid": 0.2 } ] },
            "inter": { "type": "priority", "ad": [ { "type": "max", "id": "interstitial-1" } ], "_orient": true },
            "_rewarded": { "type": "priority", "ad": [ { "type": "max", "id": "rewarded-1" } ] },
            "_config": [ { "type": "max_aps", "appid": "spider-solitaire", "banenrad": "banner-slot",
                "leaderad": "leaderboard-slot", "interad": "interstitial-slot", "rewardad": "rewarded-slot" } ],
            "open": { "type": "priority", "ad": [ { "type": "max", "id": "open-1" } ] } } }
        """;

    /// <summary>The default ad configuration, on one line.</summary>
    static string getLocalConfig()
    {
        string text = JsonNode.Parse(LocalConfig)!.ToJsonString();
        Log.Info(text);
        return text;
    }
}
