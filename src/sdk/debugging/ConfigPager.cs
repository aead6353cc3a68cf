using Engine.UI;
using Veltrum;
using static Veltrum.InGamePopup;
using static Veltrum.SDKConfig;

namespace com.veltrum.sdk.Internal;

/// <summary>The SDK's configuration in popups, a few keys to a page, with every secret masked.</summary>
internal sealed class ConfigPager
{
    private const int KeysPerPage = 4;
    private const string SecretMask = "••••••••";

    private readonly string[] _pages = Paged(Enum.GetValues<SDKConfigKeys>().Select(EntryOf));

    public void Show(int page)
    {
        var buttons = new List<ButtonInfo>();
        if (page < _pages.Length - 1) buttons.Add(new ButtonInfo("Next", () => Show(page + 1), ClosesPopup: true));
        if (page > 0) buttons.Add(new ButtonInfo("Prev", () => Show(page - 1), ClosesPopup: true));

        var title = new TitleInfo($"SDK Configuration[{page + 1}/{_pages.Length}]");
        InGamePopups.ShowPopup(title, new ContentInfo(_pages[page], ShrinkAndWrap), new ButtonInfo("Close"), [.. buttons]);
    }

    /// <summary>Each entry but a full page's last is followed by a new line, so a short last page ends with one.</summary>
    internal static string[] Paged(IEnumerable<string> entries) =>
    [
        .. entries.Chunk(KeysPerPage)
            .Select(page => string.Concat(page.Select((entry, index) => index == KeysPerPage - 1 ? entry : entry + "\n"))),
    ];

    private static void ShrinkAndWrap(Label label) => label.Style = label.Style with { ShrinksToFit = true, Wraps = true };

    private static string EntryOf(SDKConfigKeys key) => $"{key} :\n" + GetConfigSafe(key) switch
    {
        null => "",
        _ when IsSecret(key) => SecretMask,
        int[] numbers => string.Join(", ", numbers),
        var value => value.ToString(),
    };
}
