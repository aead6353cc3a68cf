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

    private readonly string[] _pages =
        [.. Enum.GetValues<SDKConfigKeys>().Select(EntryOf).Chunk(KeysPerPage).Select(entries => string.Join('\n', entries))];

    public void Show(int page)
    {
        var buttons = new List<ButtonInfo>();
        if (page < _pages.Length - 1) buttons.Add(new ButtonInfo("Next", () => Show(page + 1), ClosesPopup: true));
        if (page > 0) buttons.Add(new ButtonInfo("Prev", () => Show(page - 1), ClosesPopup: true));

        var title = new TitleInfo($"SDK Configuration[{page + 1}/{_pages.Length}]");
        InGamePopups.ShowPopup(title, new ContentInfo(_pages[page], ShrinkAndWrap), new ButtonInfo("Close"), [.. buttons]);
    }

    private static void ShrinkAndWrap(Label label) => label.Style = label.Style with { ShrinksToFit = true, Wraps = true };

    private static string EntryOf(SDKConfigKeys key) => $"{key} :\n" + GetConfigSafe(key) switch
    {
        null => "",
        _ when IsSecret(key) => SecretMask,
        int[] numbers => string.Join(", ", numbers),
        var value => value.ToString(),
    };
}
