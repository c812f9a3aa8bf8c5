/*
 * Checks in the loaded game that the wardrobe choices of the player and the tractor do not share a
 * save key.
 */
using Fennox.Engine.Scenes;
using Fennox.Monetization;

namespace Fennox.Content.Tests.Scenes;

public class WardrobeSaveTests : EngineTest
{
    private static CustomizationPlayer Player => CustomizationManager.Player;

    private static CustomizationControllerBase Tractor =>
        CustomizationManager.RequireController(CustomizationType.Tractor);

    [Fact]
    public void The_player_and_the_tractor_are_saved_under_different_keys()
    {
        FennoxGame.Install();
        Stage.Load(0);
        Until(() => CustomizationManager.HasInstance);

        // With one key for both, saving either choice would overwrite the other.
        Assert.NotEqual(Player._saveKey, Tractor._saveKey);
    }
}
