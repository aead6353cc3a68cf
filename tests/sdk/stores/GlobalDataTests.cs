/*
 * Tests the life of entries in the static GlobalData store, from empty through created and updated
 * to deleted, and what typed reads give when no value was set.
 */
using static Veltrum.GlobalData;

namespace Veltrum.Tests;

public class GlobalDataTests
{
    [Fact]
    public void An_entry_is_created_then_updated_and_once_deleted_is_gone_with_its_listeners() => Isolated.Run(static () =>
    {
        var heard = new List<string>();
        var entry = Get("k");
        Assert.Equal(GlobalDataState.Empty, entry.CurrentState);
        entry.SetListener(seen => heard.Add($"{seen.CurrentState}:{seen.GetData<int>()}"));

        Set("k", 1);
        Set("k", 1);
        entry.Update(2);
        Delete("k");
        // A deleted entry ignores this: its listener hears nothing and its state stays Deleted.
        entry.Set(3);
        Assert.Equal(["Created:1", "Updated:1", "Updated:2", "Deleted:2"], heard);
        Assert.Equal(GlobalDataState.Deleted, entry.CurrentState);

        // The key now gets a new entry without the old listener, so the count stays at 4.
        var fresh = Set("k", 4);
        Assert.NotSame(entry, fresh);
        Assert.Equal((GlobalDataState.Created, 4, 4), (fresh.CurrentState, fresh.GetData<int>(), heard.Count));
    });

    [Fact]
    public void A_value_never_set_unboxes_to_an_error_and_casts_to_nothing() => Isolated.Run(static () =>
    {
        Assert.Null(Get("text").GetData<string>());
        Assert.ThrowsAny<NullReferenceException>(() => Get("number").GetData<int>());
        // A number and its text are the same key.
        Assert.Same(Get("7"), Get(7));
    });
}
