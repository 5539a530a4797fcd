namespace Spider;

/// <summary>The sprites of the screens' atlas.</summary>
public static class Pictures
{
    public static Sprite Get(string name) => ResoucesManager.Instance.LoadPanelRes()[name];

    /// <summary>A white icon, to be tinted.</summary>
    public static Sprite Icon(string name) => Get("icon_" + name);
}
