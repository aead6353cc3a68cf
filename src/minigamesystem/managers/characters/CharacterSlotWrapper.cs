namespace MiniGameSystem;

/// <summary>
/// One slot of the character's outfit, named by a value of any slot enumeration. Kept for outfits chosen slot by slot; the
/// shipped game does not use it.
/// </summary>
public sealed record CharacterSlotWrapper(Enum MyEnum);
