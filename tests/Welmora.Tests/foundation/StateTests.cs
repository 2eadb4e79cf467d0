/*
 * Checks three small state types: a list that announces its changes, a member that is looked up
 * and compared by its value, and a holder that may have no state. Each test builds its own
 * objects.
 */
using Welmora.Data;
using Welmora.Foundation;

namespace Welmora.Tests;

public sealed class StateTests
{
    [Fact]
    public void A_list_announces_additions_and_removals_apart_from_replacements()
    {
        var list = new ObservableList<string> { "a", "b", "c" };
        List<string> heard = [];
        list.Updated += () => heard.Add("updated");
        list.Changed += index => heard.Add($"changed {index}");

        // A replacement is heard only as its index. Of the calls that follow, only Insert alters
        // the list, yet three "updated" are expected, so a call that removes nothing is announced
        // too.
        list[2] = "z";
        list.Remove("absent");
        list.RemoveAll(_ => false);
        list.Insert(0, "y");
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveAt(9));
        ((List<string>)list).Add("quiet");

        Assert.Equal(["changed 2", "updated", "updated", "updated"], heard);
        // Add through List<string> runs the base method, so "quiet" is in the list though nothing
        // was heard.
        Assert.Equal(["y", "a", "b", "z", "quiet"], list);
    }

    [Fact]
    public void A_generic_member_converts_back_to_the_first_made_for_its_value()
    {
        var first = new GenericEnum<int>(3);
        var second = new GenericEnum<int>(3);

        Assert.Same(first, (GenericEnum<int>)3);
        Assert.True(first == second && first == 3 && first != 4);
        Assert.Throws<GenericEnumTypeMismatchException>(() => (GenericEnum<int>)4);
        var (empty, named) = (new GenericEnum<string?>(null), new GenericEnum<string?>("a"));
        // The member without a value sorts after "a".
        Assert.Equal([named, empty], new[] { empty, named }.Order());
    }

    [Fact]
    public void A_holder_made_empty_has_a_fresh_state_and_one_made_over_nothing_has_none()
    {
        Assert.True(new ContainedState<GameSessionEntity>().HasState);
        Assert.False(new ContainedState<GameSessionEntity>(null).HasState);
        Assert.Throws<InvalidOperationException>(() => new GameSession(null).NumberOfPlayers);
    }
}
