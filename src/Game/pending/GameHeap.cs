/*
 * A heap whose CanMove list starts empty and whose display calls do nothing.
 */
namespace Spider;

public sealed class GameHeap : Node
{
    public List<Card> CanMove { get; } = [];
    public void SetUnMoveShow(Card? c) { }
    public void SetCardColor() { }
    public void FroceShink(bool shink) { }
}
