using Art;

namespace MiniGameSystem;

/// <summary>The clip of each sound.</summary>
public sealed record SoundManagerSoundsList(IReadOnlyDictionary<SoundTypes, AudioClip> AudioClips);
