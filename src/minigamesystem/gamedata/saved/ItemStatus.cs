namespace MiniGameSystem;

/// <summary>Whether a rewarded item is in use, owned, not owned or unknown. Stored as its number.</summary>
public enum ItemStatus { Selected, Unlock, Lock, None }
