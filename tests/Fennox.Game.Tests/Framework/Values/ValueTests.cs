/*
 * Checks when a float asset and a reference report a change, and which value the reference reads.
 * A reference converted from a number holds its own value; one converted from an asset follows
 * that asset.
 */
using Fennox.Framework;

namespace Fennox.Game.Tests.Framework;

public sealed class ValueTests : EngineTest
{
    private readonly List<float> _heard = [];

    [Fact]
    public void An_asset_tells_only_of_real_changes()
    {
        var asset = new FloatAsset { _value = 1f };
        asset.ValueChanged += _heard.Add;

        // Expects two reports from five writes: 1 is the starting value, and the repeats are
        // silent. NaN is the hard case, because == finds it unequal to itself and would report it
        // twice.
        foreach (var value in new[] { 1f, 2f, 2f, float.NaN, float.NaN })
        {
            asset.Value = value;
        }

        Assert.Equal([2f, float.NaN], _heard);
    }

    [Fact]
    public void An_inline_reference_tells_of_every_write_and_only_copies_from_an_asset()
    {
        var asset = new FloatAsset { _value = 8f };
        FloatReference reference = 5f;
        reference.ValueChanged += _heard.Add;

        reference.Value = 5f;
        reference.AssetReference = asset;
        // The reference copied 8 when it was given the asset, so this later change must not reach
        // it.
        asset.Value = 9f;

        Assert.Equal([5f, 8f], _heard);
        Assert.Equal(8f, reference.Value);
    }

    [Fact]
    public void A_shared_reference_follows_its_asset_and_refuses_writes()
    {
        var asset = new FloatAsset { _value = 1f };
        FloatReference reference = asset;
        reference.ValueChanged += _heard.Add;

        reference.Value = 7f;
        asset.Value = 2f;
        // Each use of _heard.Add makes a new delegate, but delegates with the same target and
        // method are equal, so this removes the earlier one. The reference still reads 3
        // afterwards, without reporting it.
        reference.ValueChanged -= _heard.Add;
        asset.Value = 3f;

        Assert.Equal([2f], _heard);
        Assert.Equal(3f, reference.Value);
        Assert.Equal("You are trying to modify asset reference value!", Assert.Single(Logged).Message);
    }

    [Fact]
    public void A_shared_reference_without_an_asset_reads_its_inline_value()
    {
        var reference = new FloatReference(4f) { _useValue = false };
        reference.ValueChanged += _heard.Add;

        Assert.Equal(4f, reference.Value);
    }
}
