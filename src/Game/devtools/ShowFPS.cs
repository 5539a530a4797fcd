using System.Globalization;

namespace Spider;

/// <summary>The frames per second, by the real clock, refreshed twice a second.</summary>
public sealed class ShowFPS : Label, IUpdatable
{
    const float f_UpdateInterval = 0.5f;

    long f_LastInterval;
    int i_Frames;

    public ShowFPS() : base("", DevTools.TextSize)
    {
        (Face, Align, Shadow) = (FontFace.Bold, TextAlign.Left, Color.Black);
        this.Sized(200, 40);
    }

    public void OnUpdate()
    {
        i_Frames++;
        double seconds = Scene.Edges.Clock.GetElapsedTime(f_LastInterval).TotalSeconds;
        if (seconds <= f_UpdateInterval)
            return;
        Text = "FPS:" + (i_Frames / seconds).ToString("f2", CultureInfo.InvariantCulture);
        (i_Frames, f_LastInterval) = (0, Scene.Edges.Clock.GetTimestamp());
    }

    protected override void OnStart()
    {
        f_LastInterval = Scene.Edges.Clock.GetTimestamp();
        AdaptiveController.Instance.Follow((_, _) => Place());
    }

    // Beside the Debug button. In a wide window the banner's strip stands between the tools' buttons, so the label
    // goes to the button's outer side there.
    void Place()
    {
        bool wide = Screen.IsLandscape;
        (AnchorMin, AnchorMax, Pivot) = (Anchors.Left, Anchors.Left, wide ? Anchors.Right : Anchors.Left);
        AnchoredPosition = new Vector2(wide ? -DevTools.Spacing : DevTools.FoldWidth + 2 * DevTools.Spacing, 0);
        Align = wide ? TextAlign.Right : TextAlign.Left;
    }
}
