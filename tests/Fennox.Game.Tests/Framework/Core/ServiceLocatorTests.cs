/*
 * Follows one service slot through replacement, repeated registration and removal, reading the log
 * after each step because the locator reports misuse there and does not throw.
 */
using VelmorGames.Services;

namespace Fennox.Game.Tests.Framework;

public sealed class ServiceLocatorTests : EngineTest
{
    [Fact]
    public void Only_the_registered_instance_can_empty_its_slot()
    {
        Weather older = new(),
            newer = new();
        ServiceLocator.Register(older);
        // Another instance takes over the slot without a message; only registering the same one
        // again is reported.
        ServiceLocator.Register(newer);
        Assert.Empty(Logged);

        ServiceLocator.Register(newer);
        Assert.Contains("is already registered", Assert.Single(Logged).Message);

        // The older instance lost the slot when it was replaced, so its late removal must leave
        // the newer one in place.
        ServiceLocator.Unregister(older);
        ExpectError("does not match the registered instance");
        Assert.Same(newer, ServiceLocator.Get<Weather>());

        ServiceLocator.Unregister(newer);
        Assert.Null(ServiceLocator.Get<Weather>());
        ExpectError($"The requested service instance of type {typeof(Weather).FullName} is null");

        ServiceLocator.Unregister(newer);
        ExpectError("is null. Unregistration failed");
    }

    private sealed class Weather : IService;
}
