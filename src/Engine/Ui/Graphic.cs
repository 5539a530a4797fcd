namespace Spider.Engine;

/// <summary>A node that draws something in a colour. By itself it is a plain rectangle.</summary>
public class Graphic : Node
{
    /// <summary>The colour, or the tint of a picture. Its alpha does not reach the children.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    protected internal override void Draw(Painter painter)
    {
        if (Color.A <= 0)
            return;
        var paint = painter.Begin(Color);
        painter.Canvas.DrawRect(painter.Bounds, paint);
    }
}
