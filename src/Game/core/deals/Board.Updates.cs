using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spider;

// Asks the statistics server for newer winnable and random lists, one after another.
public sealed partial class Board
{
    const string RequireUrl = "/cgi-bin/spider_deal_report/require_spider_dealfile.py?version={0}&type={1}&suit={2}";

    IEnumerator UpdateAll() => Updatable.Select(UpdateRes).GetEnumerator();

    static IEnumerator UpdateRes(DealList list)
    {
        string known = Uri.EscapeDataString(GetVersion(list.File));
        string query = MyString.AppendFormat(RequireUrl, known, list.Type, list.Suits);
        if (Settings.Url(Device.Current.Settings.StatisticsServer, query) is not { } url)
            yield break;
        var request = Web.Get(url);
        yield return request;
        if (request.Error is { } error)
        {
            Log.Error(error);
            yield break;
        }

        // A reply can be megabytes long: checking and writing it must not hold a frame.
        string folder = DataPath_W;
        var taking = Task.Run(() => Take(request.Text, list, folder));
        while (!taking.IsCompleted)
            yield return null;
        if (taking.Exception is { } failure)
        {
            Log.Error($"{list.File} was not updated: {failure.GetBaseException().Message}");
        }
        else if (taking.Result is var (version, deals))
        {
            SetVersion(list.File, version);
            list.Deals = deals;
            RandomIndex(list);
        }
    }

    /// <summary>Checks a reply and writes its list. Null when the server has nothing for this list.</summary>
    static (string Version, string[] Deals)? Take(string body, DealList list, string folder)
    {
        var reply = JsonSerializer.Deserialize(body, ReplyJson.Default.RequsetBoard);
        var (sameType, sameSuit) = (reply.type == list.Type, reply.suit == list.Suits);
        if (reply.content is null || !sameType || !sameSuit)
        {
            Log.Info($"Board {list.Type}{list.Suits}:{reply.content is not null} {sameType} {sameSuit}");
            return null;
        }
        string[] deals = DealList.Parse(reply.content) ?? throw new InvalidDataException("A line of it is not a deal.");
        OwnFolder.Write(folder, list.File, Encoding.UTF8.GetBytes(string.Join('\n', deals)), Log.Warning);
        return (reply.version ?? "", deals);
    }

    /// <summary>The server's reply to an update request.</summary>
    readonly record struct RequsetBoard(string? version, string? type, string? suit, string? content);

    [JsonSerializable(typeof(RequsetBoard))]
    sealed partial class ReplyJson : JsonSerializerContext;
}
