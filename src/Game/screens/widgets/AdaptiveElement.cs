namespace Spider;

/// <summary>Gives its node a stored placement for each layout.</summary>
public sealed class AdaptiveElement(params AdaptiveElement.AdaptiveData[] adaptiveDatas) : Component
{
    readonly Dictionary<int, AdaptiveData> dataDic =
        adaptiveDatas.SelectMany(data => data.hashSet, (data, id) => (id, data)).ToDictionary();

    public enum ChangeType
    {
        NotScale,

        /// <summary>Scale and position follow the layout's scale.</summary>
        ForScale,

        /// <summary>Size and position follow the layout's scale.</summary>
        ForSize,
    }

    public bool IsEnable { get; init; } = true;

    public ChangeType changeType { get; init; }

    public bool IsChangeParent { get; init; }

    /// <summary>By default before the table and the panels, which build on the placements.</summary>
    public int priority { get; init; }

    /// <summary>A placement for both portrait layouts.</summary>
    public static AdaptiveData Portrait(float width, float height, float x = 0, float y = 0) =>
        new([AdaptiveController.Portrait, AdaptiveController.PortraitLeftHand], new(width, height), new(x, y, 0));

    /// <summary>A placement for both landscape layouts.</summary>
    public static AdaptiveData Landscape(float width, float height, float x = 0, float y = 0) =>
        new([AdaptiveController.Landscape, AdaptiveController.LandscapeLeftHand], new(width, height), new(x, y, 0));

    /// <summary>Places every element of a newly made tree for the current layout.</summary>
    public static void ApplyAll(Node root)
    {
        foreach (var element in root.All<AdaptiveElement>().ToList())
            element.SetRectTransform(AdaptiveController.Instance.layoutID, AdaptiveController.Instance.scale);
    }

    public void SetRectTransform(int id, float scale)
    {
        if (!IsEnable)
            return;
        if (!dataDic.TryGetValue(id, out var data))
        {
            Log.Warning($"AdaptiveElement: {Node.Name} is not id:{id.Text()}");
            return;
        }

        (Node as UIMagicShow)?.SetorignScale(data.localScale);
        if (IsChangeParent && data.parent is not null)
            Node.SetParent(data.parent, keepPlace: false);
        Node.Pivot = data.pivot;
        Node.SizeDelta = data.sizeDelta * (changeType == ChangeType.ForSize ? scale : 1);
        Node.Position = data.localPosition * (changeType == ChangeType.NotScale ? 1 : scale)
            + new Vector3(Node.Parent!.Size * data.ancors, 0);
        Node.Scale = data.localScale * (changeType == ChangeType.ForScale ? scale : 1);
        Node.Rotation = data.rotation;
    }

    public void SetAdaptiveData(int index, AdaptiveData data)
    {
        adaptiveDatas[index] = data;
        foreach (int id in data.hashSet)
            dataDic[id] = data;
    }

    protected override void OnCreate()
    {
        if (IsEnable)
            AdaptiveController.Instance.AddLinser(SetRectTransform, priority);
    }

    protected override void OnDestroy() => AdaptiveController.Instance.RemoveLinser(SetRectTransform);

    /// <summary>One placement, and in <paramref name="hashSet"/> the layouts that it serves.</summary>
    public readonly record struct AdaptiveData(int[] hashSet, Vector2 sizeDelta, Vector3 localPosition)
    {
        public Vector2 pivot { get; init; } = Anchors.Center;

        /// <summary>An offset in fractions of the parent's size.</summary>
        public Vector2 ancors { get; init; }

        public Vector3 localScale { get; init; } = Vector3.One;

        public Quaternion rotation { get; init; } = Quaternion.Identity;

        public Node? parent { get; init; }
    }
}
