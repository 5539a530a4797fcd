namespace Spider;

/// <summary>
/// Makes large windows a little smaller on a nearly square screen. Each call starts from the placement that the
/// node's <see cref="AdaptiveElement"/> stores, so the factors never add up.
/// </summary>
public static class NearSquare
{
    const float Narrowest = 0.9f, Widest = 1.2f, WindowFactor = 0.9f, PartFactor = 0.88f;

    public static void Fit(Node window) => Place(window, Screen.Aspect is > Narrowest and < Widest ? WindowFactor : 1);

    /// <summary>For a window whose parts have placements of their own. Only landscape is affected.</summary>
    public static void FitWithParts(Node window)
    {
        bool isTight = AdaptiveController.Instance.IsLandscape && Screen.Aspect < Widest;
        foreach (var element in window.All<AdaptiveElement>())
            Place(element.Node, !isTight ? 1 : element.Node == window ? WindowFactor : PartFactor);
    }

    static void Place(Node node, float factor)
    {
        var layouts = AdaptiveController.Instance;
        node.Get<AdaptiveElement>()!.SetRectTransform(layouts.layoutID, layouts.scale);
        node.SizeDelta *= factor;
        node.AnchoredPosition *= factor;
    }
}
