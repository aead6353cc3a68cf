/*
 * Pins how six entries split: four fill the first page, two remain.
 */
using com.veltrum.sdk.Internal;

namespace Veltrum.Tests;

public class ConfigPagerTests
{
    [Fact]
    public void A_full_page_ends_at_its_last_entry_and_a_short_last_page_with_a_new_line() => Assert.Equal(
        ["a\nb\nc\nd", "e\nf\n"], ConfigPager.Paged(["a", "b", "c", "d", "e", "f"]));
}
