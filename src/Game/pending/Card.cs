/*
 * A card node on which setting the raycast target has no effect.
 */
namespace Spider;

public sealed class Card : Node
{
    public void SetRaycastTarget(bool on) { }
}
