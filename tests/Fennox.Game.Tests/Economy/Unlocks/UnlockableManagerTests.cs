/*
 * Checks how UnlockableManager resolves dependencies between entries, announces unlocks and keeps
 * them in the save. Tests describe a small database with Entry and Group, hand it to Load, which
 * builds a manager around it, and then work through the manager's static methods. Data meant to
 * look like an earlier save must be uploaded before Load, because the manager reads it while
 * loading.
 */
using Fennox.Economy;
using Fennox.Framework;

namespace Fennox.Game.Tests.Economy;

public sealed class UnlockableManagerTests : GameTest
{
    [Theory]
    [InlineData("b c", "b", false)]
    [InlineData("b c", "c b", true)]
    [InlineData("b|c", "c", true)]
    [InlineData("", "b c", false)]
    public void An_entry_unlocks_when_all_members_of_any_group_have(
        string groups,
        string requests,
        bool expected
    )
    {
        // A bar separates alternative groups and a space separates the members of one group. An
        // empty string still yields one group, with no members, and such a group does not unlock
        // the entry.
        Load(Entry("a", groups.Split('|')), Entry("b"), Entry("c"));

        Array.ForEach(requests.Split(' '), UnlockableManager.UnlockObject);

        Assert.Equal(expected, UnlockableManager.IsObjectUnlocked("a"));
    }

    [Fact]
    public void Chains_resolve_at_load_in_any_order_and_a_save_never_relocks_a_default()
    {
        // The save says c is locked, but its default wins. The entries are listed dependants
        // first, so a can unlock only if resolution carries on from c through b, whatever the list
        // order.
        SaveManager.Upload("unlockableData", new { c = new { Unlocked = false } });
        var root = Entry("c");
        root.UnlockedByDefault = true;

        Load(Entry("a", "b"), Entry("b", "c"), root);

        Assert.True(UnlockableManager.IsObjectUnlocked("a"));
    }

    [Fact]
    public void Dependants_hear_first_and_only_requests_are_announced_even_when_repeated()
    {
        Load(Entry("a", "b"), Entry("b"));
        List<string> heard = [];
        UnlockableManager.SubscribeToUnlockEvent("b", () => heard.Add("b"));
        // The subscription to a comes after the one to b, so hearing a first shows that the order
        // follows the dependency and not the subscribing.
        UnlockableManager.SubscribeToUnlockEvent("a", () => heard.Add("a"));
        UnlockableManager.SubscribeToUnlockEvent(args => heard.Add($"level {args.Guid}"));
        UnlockableManager.ObjectUnlockedArgs += args => heard.Add($"game {args.Guid}");

        UnlockableManager.UnlockObject("b");
        // The repeated request raises the two general events again but not the subscriptions by
        // id. The dependant a has no general announcement at all, since nobody requested it.
        UnlockableManager.UnlockObject("b");

        Assert.Equal(["a", "b", "level b", "game b", "level b", "game b"], heard);
    }

    [Fact]
    public void Unlocks_survive_a_restart_in_a_save_that_lists_exactly_the_current_entries()
    {
        // This entry is no longer in the database, so the next save should drop it.
        SaveManager.Upload("unlockableData", new { retired = new { Unlocked = true } });
        Load(Entry("a"), Entry("b"));
        UnlockableManager.UnlockObject("a");
        Frames();

        Restart();
        Load(Entry("a"), Entry("b"));

        Assert.True(UnlockableManager.IsObjectUnlocked("a"));
        // Splitting and joining strips the whitespace from the stored text, so its layout does not
        // matter. The literal opens with a space because a raw string cannot start with a quote
        // right after its delimiter, and Trim removes it. The closing braces straight after b show
        // that no retired entry follows.
        Assert.Contains(
            """ "unlockableData":{"a":{"Unlocked":true},"b":{"Unlocked":false}} """.Trim(),
            string.Concat(StoredText().Split())
        );
    }

    [Fact]
    public void An_unknown_id_is_logged_and_counts_as_locked()
    {
        Load(Entry("a", "b ghost"), Entry("b"));
        UnlockableManager.UnlockObject("b");
        // Subscribing after b has been unlocked keeps that rightful announcement from failing the
        // test.
        UnlockableManager.ObjectUnlocked += () => Assert.Fail("An unknown id was announced.");

        UnlockableManager.UnlockObject("ghost");

        Assert.False(UnlockableManager.IsObjectUnlocked("ghost"));
        // One known and unlocked member is not enough: the unknown one counts as locked, so the
        // whole group fails.
        Assert.False(UnlockableManager.IsObjectUnlocked("a"));
        Assert.Equal(3, ExpectError("Unlockable with guid:[ghost] was not found!"));
    }

    private static void Load(params UnlockableDatabase.UnlockableDataObject[] entries) =>
        Build(root =>
            root.Add(new UnlockableManager { _unlockableDatabase = new() { _unlockables = entries } })
        );

    /// <summary>
    /// Each string is one group, so passing none makes an entry that unlocks by request or by
    /// default.
    /// </summary>
    private static UnlockableDatabase.UnlockableDataObject Entry(string guid, params string[] groups) =>
        new() { Guid = guid, Dependencies = [.. groups.Select(Group)] };

    private static UnlockableDatabase.UnlockableDataObjectIdsArray Group(string ids) =>
        new() { UnlockableIds = [.. ids.Split(' ', StringSplitOptions.RemoveEmptyEntries)] };
}
