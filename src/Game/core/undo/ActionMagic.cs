using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spider;

/// <summary>The magic wand dug buried cards out and laid each on another column.</summary>
public sealed partial class ActionMagic : BaseAction
{
    /// <summary>Seconds that the flow waits after the wand's cards have landed.</summary>
    public const float Pause = 0.1f;

    readonly List<magicInfo> infos;

    public ActionMagic(List<magicInfo> infos) => this.infos = infos;

    public ActionMagic(string head, string payload) : base(head) =>
        infos = [.. payload.Split(' ').Select(text => JsonSerializer.Deserialize(text, InfoJson.Default.magicInfo))];

    public override ActionType Type => ActionType.Magic;

    /// <summary>Moves one buried card to the top of a column. The runs have to be rebuilt after the last.</summary>
    public static void Dig(Card card, GameHeap target)
    {
        card.gh!.RemoveByMagic(card);
        target.Push([card]);
    }

    public override string ToData() => $"{base.ToData()}-"
        + string.Join(' ', infos.Select(info => JsonSerializer.Serialize(info, InfoJson.Default.magicInfo)));

    public override void Undo(Action? callback)
    {
        var game = Game.Instance;
        GameController.Instance.MagicCount++;
        DataManager.Instance.UsedMagicCount--;
        game.ClosePeek();
        foreach (var (fPos, fHeapId, tHeapId) in Enumerable.Reverse(infos))
        {
            var card = Column(tHeapId).Top!;
            Column(tHeapId).Remove(card);
            card.Front = !Column(fHeapId).Insert(fPos, card);
            card.FilpAni(false);
        }
        game.RebuildRuns();
        game.RefreshColumns();
        game.Work.After(Card.moveTime + Pause, callback);
    }

    public override void Redo()
    {
        foreach (var (fPos, fHeapId, tHeapId) in infos)
        {
            var card = Column(fHeapId).GetCard(fPos);
            Require(card is not null && fHeapId != tHeapId && !Column(fHeapId).IsCanMove(card));
            Dig(card, Column(tHeapId));
        }
        Game.Instance.RebuildRuns();
    }

    /// <summary>One card that the wand moved: its position code in its column, that column, and the target.</summary>
    public readonly record struct magicInfo(
        [property: JsonRequired] int fPos, [property: JsonRequired] int fHeapId, [property: JsonRequired] int tHeapId);

    [JsonSerializable(typeof(magicInfo))]
    sealed partial class InfoJson : JsonSerializerContext;
}
