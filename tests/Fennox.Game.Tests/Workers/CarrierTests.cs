/*
 * Checks the stack a worker carries: searching it by type and state, raising the hands through an
 * animator layer, the player's full-stack notice, and the clean-up when a worker is deactivated.
 * Each test builds a fresh worker and fills it before reading the result.
 */
using Fennox.Workers;

namespace Fennox.Game.Tests.Workers;

public sealed class CarrierTests : YardTest
{
    [Fact]
    public void A_search_needs_type_and_state_on_one_piece_and_takes_the_topmost()
    {
        var carrier = Carrier();
        var upperOak = Piece(Oak, Raw);
        carrier.ReceiveObject(Piece(Oak, Raw));
        carrier.ReceiveObject(upperOak);
        carrier.ReceiveObject(Piece(Pine, Sawn));

        // Oak and Sawn are both present, but on different pieces, so the combined search must
        // fail. An empty type list matches nothing rather than everything.
        Assert.True(carrier.HasTypeResource(Oak) && carrier.HasStateResource(Sawn));
        Assert.False(carrier.HasTypeStateResource(Oak, Sawn));
        Assert.False(carrier.HasTypeStateObject([], [Raw]));
        Assert.Null(carrier.GetResourceWithTypeState([Sawn], [Oak]));
        // The sawn pine lies on top, so the search has to pass over it and stop at the higher of
        // the two raw oaks.
        Assert.Same(upperOak, carrier.GetResourceWithState(Raw));
    }

    [Fact]
    public void The_hands_stay_up_until_the_last_piece_is_given()
    {
        var carrier = Carrier();
        Frames();
        Load(carrier.Stack, 2, Oak, Raw);
        carrier.GetObject();
        // The wait gives the layer weight time to blend, so a hand-lowering wrongly begun by the
        // first removal would show.
        Seconds(0.4f);
        Assert.Equal(1f, carrier.Animator.GetLayerWeight(CarryLayer));

        carrier.GetObject();
        Seconds(0.4f);
        Assert.Equal(0f, carrier.Animator.GetLayerWeight(CarryLayer));
    }

    [Fact]
    public void The_player_is_told_while_the_stack_is_full()
    {
        var player = Player(capacity: 2);
        Load(player.Stack, 2, Oak, Raw);
        Seconds(1f);
        Assert.False(player.HasSpaceOnStack());
        Assert.True(player._maxCapacity.SceneObject.IsActive);

        player.GetObject();
        Seconds(1f);
        Assert.False(player._maxCapacity.SceneObject.IsActive);
    }

    [Fact]
    public void An_assistant_that_leaves_pools_its_load_and_comes_back_with_its_hands_down()
    {
        var carrier = Carrier();
        Frames();
        var piece = Piece(Oak, Raw);
        carrier.ReceiveObject(piece);
        Seconds(0.4f);

        carrier.SceneObject.SetActive(false);
        carrier.SceneObject.SetActive(true);

        // Checked with no frame in between, so the reset has to happen within the two SetActive
        // calls.
        Assert.False(carrier.HasObject());
        Assert.False(piece.SceneObject.IsActive);
        Assert.Equal(0f, carrier.Animator.GetLayerWeight(CarryLayer));
    }
}
