/*
 * Holds the pages that GalleryCommand filters by name and shoots in this order.
 */
namespace Playtest;

/// <summary>Every page of the gallery.</summary>
internal static class GalleryPages
{
    /// <summary>
    /// A page is found only if it is listed here. Names must differ, since they also name the
    /// pictures, and a shared start selects several: "pr" takes prizes and props.
    /// </summary>
    public static IReadOnlyList<GalleryPage> All { get; } =
    [
        new CastPage(),
        new PrizesPage(),
        new EffectsPage(),
        new CrowdPage(),
        new MovesPage(),
        new ManagedLevelsPage(),
        new LevelEndPage(),
        new OffersPage(),
        new PlacesPage(),
        new ConsolePage(),
        new HudPage(),
        new InterfacePage(),
        new ServicesPage(),
        new ShadingPage(),
        new PropsPage(),
        new WorkloadPage(),
        new SoundsPage(),
        new WidgetsPage(),
        new RangePage(),
        new TrickShotsPage(),
        new DrillsPage(),
        new ShoesPage(),
        new QuizPage(),
        new MatchDayPage(),
        new RunnerPage(),
        new DunksPage(),
    ];
}
