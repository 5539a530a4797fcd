namespace Spider;

/// <summary>Holds the current layout and its scale, and tells its listeners when one is applied.</summary>
public sealed class AdaptiveController(params AdaptiveController.LayoutInfo[] layoutInfos) : Component
{
    public const int Portrait = 0, PortraitLeftHand = 1, Landscape = 2, LandscapeLeftHand = 3;

    // The priorities in use; lower ones are told first.
    public const int SafeAreaPriority = -1, TablePriority = 98, CardPriority = 99, UsualPriority = 100;

    readonly List<Callback> ChangeCallBacks = [];

    public static AdaptiveController Instance => Scene.Current.Get<AdaptiveController>();

    public int layoutID { get; private set; }

    /// <summary>Pixels per unit of the layout's reference size; 0 until a layout has been applied.</summary>
    public float scale { get; private set; }

    public float CurrentScale => scale;

    public bool IsLandscape => layoutID >= Landscape;

    /// <summary>Setting it applies that layout, also when it is the current one.</summary>
    public int CurrentLayout
    {
        get => layoutID;
        set => SetCurrentLayout(value, layoutInfos.ElementAtOrDefault(value).Match);
    }

    public void SetCurrentLayout(int index, float match)
    {
        if (index < 0 || index >= layoutInfos.Length)
        {
            Log.Error("Layout mode range out");
            return;
        }
        (layoutID, scale) = (index, layoutInfos[index].GetScale(match));
        for (int i = 0; i < ChangeCallBacks.Count; i++)
            Scene.Guard(ChangeCallBacks[i].callback, listener => listener(layoutID, scale));
    }

    /// <summary>The scale that a layout would have now.</summary>
    public float Scale(int id) => layoutInfos[id].Scale;

    /// <summary>
    /// Adds a listener after those of its priority. It is not called until the next layout is applied.
    /// </summary>
    public void AddLinser(Action<int, float> callback, int priority = UsualPriority)
    {
        int before = ChangeCallBacks.FindLastIndex(other => other.priority <= priority);
        ChangeCallBacks.Insert(before + 1, new(callback, priority));
    }

    /// <summary>Adds a listener and calls it with the current layout.</summary>
    public void Follow(Action<int, float> callback, int priority = UsualPriority)
    {
        AddLinser(callback, priority);
        callback(layoutID, scale);
    }

    public void RemoveLinser(Action<int, float> callback)
    {
        int index = ChangeCallBacks.FindIndex(entry => entry.callback == callback);
        if (index >= 0)
            ChangeCallBacks.RemoveAt(index);
    }

    protected override void OnCreate()
    {
        if (Scene.Find<AdaptiveController>() is null)
            Scene.Register(this);
    }

    /// <summary>
    /// A layout's reference width and height, and how it scales: by width at match 0, by height at 1.
    /// </summary>
    public readonly record struct LayoutInfo(float Match, float Weight, float Hight)
    {
        public float WeightScale => Screen.Width / Weight;

        public float HightScale => Screen.Height / Hight;

        public float Scale => GetScale(Match);

        public float GetScale(float match) => float.Lerp(WeightScale, HightScale, match.Clamp01());
    }

    readonly record struct Callback(Action<int, float> callback, int priority);
}
