namespace Spider;

/// <summary>Shows a pale patch while the mouse is over a button that has too little surface to light up.</summary>
sealed class HoverLight(Node patch) : Component, IPointerHandler
{
    public static Box Patch(float radius = Surfaces.Radius) =>
        new(new BoxStyle(Palette.Ivory.WithAlpha(0.1f), radius)) { Alpha = 0 };

    public void OnPointerEnter() => patch.Alpha = Node.Interactable ? 1 : 0;

    public void OnPointerExit() => patch.Alpha = 0;
}
