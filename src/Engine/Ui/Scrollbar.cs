namespace Spider.Engine;

/// <summary>
/// A track with a thumb that follows a scroll view and can be dragged. It shows only when there is more to see.
/// </summary>
public sealed class Scrollbar : Node, IDragHandler
{
    const float ShortestThumb = 48;

    readonly ScrollView view;
    readonly Node thumb;

    public Scrollbar(ScrollView view, Node thumb)
    {
        (this.view, this.thumb) = (view, Add(thumb));
        TakesPointer = true;
        view.Scrolled += _ => Arrange();
    }

    float Travel => Height - thumb.Height;

    public void OnDrag(PointerEvent pointer)
    {
        if (view.Enabled && Travel > 0)
            view.VerticalPosition =
                (ToLocal(new Vector3(pointer.Position, 0)).Y - Rect.Min.Y - thumb.Height / 2) / Travel;
    }

    protected internal override void Arrange()
    {
        thumb.Active = TakesPointer = view.Overflow > 1;
        if (!thumb.Active)
            return;
        thumb.Height = Math.Max(ShortestThumb, Height * view.Height / view.Content.Height);
        thumb.Y = Rect.Center.Y + (view.VerticalPosition - 0.5f) * Travel;
    }
}
