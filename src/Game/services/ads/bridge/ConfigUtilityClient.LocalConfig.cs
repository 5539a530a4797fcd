/*
 * Builds the JSON configuration that initialConfigUtility hands to the SDK at start-up.
 * LocalConfig is the template, and getLocalConfig fills in the ids and turns the result into one
 * line.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spider;

public sealed partial class ConfigUtilityClient
{
    /// <summary>The default ad configuration, on one line, with the ids that the settings give.</summary>
    static string getLocalConfig(IReadOnlyDictionary<string, string> ids)
    {
        // Parsing and writing again removes the line breaks of the template, and makes a malformed
        // template throw here instead of reaching the SDK.
        string text = JsonNode.Parse(LocalConfig(Quoted))!.ToJsonString();
        Log.Info(text);
        return text;

        // Encoding keeps a quote or backslash in an id from breaking the JSON. An id that the
        // settings lack falls back to its own key, so banner-1 stays "banner-1".
        string Quoted(string id) => $"\"{JsonEncodedText.Encode(ids.GetValueOrDefault(id, id))}\"";
    }

    /// <summary>
    /// With two dollar signs a single brace is plain text and a double one encloses a value.
    /// Closing braces of the JSON therefore need a space between them, or the template does not
    /// compile.
    /// </summary>
    static string LocalConfig(Func<string, string> id) => $$"""
        { "ad": {
            "banner": { "type": "priority", "_orient": true, "ad": [
                { "type": "maxwrap", "id": {{id("banner-1")}}, "valid": 30 },
                { "type": "maxwrap", "id": {{id("banner-2")}}, "valid": 30 },
                { "type": "google", "id": {{id("banner-3")}}, "valid": 30, "bid": 0.5 },
                { "type": "google", "id": {{id("banner-4")}}, "valid": 30, "bid": 0.2 } ] },
            "inter": { "type": "priority", "ad": [ { "type": "max", "id": {{id("interstitial-1")}} } ],
                "_orient": true },
            "_rewarded": { "type": "priority", "ad": [ { "type": "max", "id": {{id("rewarded-1")}} } ] },
            "_config": [ { "type": "max_aps", "appid": {{id("spider-solitaire")}},
                "banenrad": {{id("banner-slot")}}, "leaderad": {{id("leaderboard-slot")}},
                "interad": {{id("interstitial-slot")}}, "rewardad": {{id("rewarded-slot")}} } ],
            "open": { "type": "priority", "ad": [ { "type": "max", "id": {{id("open-1")}} } ] } } }
        """;
}
