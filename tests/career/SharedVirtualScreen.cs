namespace RookieSeason.Tests;

/// <summary>One virtual screen for every test that opens a window.</summary>
[CollectionDefinition(nameof(VirtualScreen))]
public sealed class SharedVirtualScreen : ICollectionFixture<VirtualScreen>;
