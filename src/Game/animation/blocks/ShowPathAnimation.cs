namespace Spider;

/// <summary>Lays the cards out evenly along several paths, hidden, and reveals them one by one.</summary>
public sealed class ShowPathAnimation : BaseWinAnimation
{
    readonly List<float> lengthNodes = [];
    Vector3[][] paths = [];
    float time;

    public ShowPathAnimation Setting(Vector3[][] paths, float time, float size)
    {
        (this.paths, this.time) = ([.. paths.Select(path => path.Scaled(size))], time);
        lengthNodes.Clear();
        lengthNodes.Add(0);
        foreach (var path in this.paths)
        {
            float before = lengthNodes[^1];
            lengthNodes.AddRange(path.RunningLengths().Skip(1).Select(length => before + length));
        }
        return this;
    }

    /// <summary>Which point of a path a node is. The end of one path and the start of the next share a node.</summary>
    public int Node2PathIndex(int nodeIndex, int pathIndx) =>
        nodeIndex + pathIndx - paths.Take(pathIndx).Sum(path => path.Length);

    public override Sequence SetUp(IReadOnlyList<Node> cards)
    {
        var sequence = new Sequence();
        int node = 1, path = 0;
        for (int i = 0; i < cards.Count; i++)
        {
            float distance = (i + 1f) / cards.Count * lengthNodes[^1];
            for (; lengthNodes[node] < distance; node++)
            {
                if (Node2PathIndex(node, path) == paths[path].Length - 1)
                    path++;
            }

            int end = Node2PathIndex(node, path);
            float along = (distance - lengthNodes[node - 1]) / (lengthNodes[node] - lengthNodes[node - 1]);
            var card = cards[i];
            card.Position = Vector3.Lerp(paths[path][end - 1], paths[path][end], along.Clamp01());
            card.Active = false;
            sequence.InsertCallback(time * i / cards.Count, () => card.Active = true);
        }
        return sequence;
    }
}
