namespace Spider;

/// <summary>
/// The screen as the table sees it, in pixels: its size, the banner's height, and the size of a canvas unit.
/// </summary>
public readonly record struct TableMetrics(float Width, float Height, float Banner, Vector2 Unit)
{
    public static TableMetrics Current => new(
        Screen.Width,
        Screen.Height,
        GameController.Instance.ad.GetBannerHeight(),
        Screen.Size / new Vector2(UIManager.Instance.width, UIManager.Instance.height));

    /// <summary>A width in canvas units, in pixels.</summary>
    public float Wide(float units) => units * Unit.X;

    /// <summary>A height in canvas units, in pixels.</summary>
    public float Tall(float units) => units * Unit.Y;
}
