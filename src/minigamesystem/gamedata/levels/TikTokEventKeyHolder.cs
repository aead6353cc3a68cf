namespace MiniGameSystem;

/// <summary>The attribution events that are sent when certain levels are completed.</summary>
public sealed record TikTokEventKeyHolder(IReadOnlyList<TikTokEventKeyPair> Pairs);

/// <summary>A level number, counted from 1, and the name of its attribution event.</summary>
public sealed record TikTokEventKeyPair(int Level, string Key);
