/*
 * The win panel, which fixes its experience flag at construction and closes through the UI
 * manager.
 */
namespace Spider;

public sealed class UIWinPanel(bool withExperience) : UIPanel
{
    public override UIPanelType Type => UIPanelType.win;
    public bool WithExperience => withExperience;
    /// <summary>
    /// Static, so the value is shared between win panels and outlives each one.
    /// </summary>
    public static int hightScore { get; set; }
    public bool IsVideoClick { get; set; }
    public void OnComClick() => UIManager.Instance.Close();
    public void SetLayout(bool old) { }
}
