namespace Spider.Engine;

/// <summary>
/// A picture that lies under a sprite. The two are joined once and then drawn as one, which halves the work of a table
/// full of cards.
/// </summary>
/// <param name="Reach">How far it sticks out on every side, as a share of the sprite's width.</param>
public readonly record struct DropShadow(Sprite Sprite, float Reach);
