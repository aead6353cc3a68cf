namespace MiniGameSystem;

/// <summary>One slot of the character's outfit, named by a value of any slot enumeration.</summary>
public sealed record CharacterSlotWrapper(Enum MyEnum);
