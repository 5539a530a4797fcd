namespace Spider;

/// <summary>An icon over a caption, in the bottom bar or the landscape menu.</summary>
sealed class BarButton : Button
{
    public BarButton(string name, string icon, string key, bool inMenu) : base(name)
    {
        var caption = Kit.Text(key, 28, FontFace.Bold);
        (caption.Wrap, caption.Shadow) = (false, Palette.Shadow);
        var patch = inMenu ? HoverLight.Patch().Sized(188, 188) : HoverLight.Patch(32).Sized(190, 124);
        var picture = inMenu
            ? new Box(Surfaces.Glass).Sized(112, 112).At(0, 22).With(Kit.Icon(icon, 60, Palette.LightBrass))
            : (Node)Kit.Icon(icon, 64, Palette.LightBrass).At(0, 22);
        if (name == UIBottomPanel.newgameButton)
            RedPoint = picture.Add(Kit.RedDot().Dock(Anchors.TopRight, inMenu ? -2 : 16, inMenu ? -2 : 6));
        if (name == UIBottomPanel.undoButton)
            Add(new OnButtonPressed());

        // The menu is a bar stood on its end, so its buttons turn their faces back upright.
        Face = new Node { Angle = inMenu ? -90 : 0 }.With(picture, caption.Sized(180, 40).At(0, inMenu ? -58 : -38));
        this.Flexible().With(patch, new HoverLight(patch), Face);
    }

    /// <summary>The icon and the caption.</summary>
    public Node Face { get; }

    public Node? RedPoint { get; }
}
