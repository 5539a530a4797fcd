/*
 * An empty component that adds no behaviour of its own to a node.
 */
namespace Spider;

public sealed class OnButtonPressed : Component;
