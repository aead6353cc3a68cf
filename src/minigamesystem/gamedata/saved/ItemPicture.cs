using Engine.UI;

namespace MiniGameSystem;

/// <summary>How an item that can be won is shown to the player.</summary>
public sealed record ItemPicture(string Name, Sprite Sprite);
