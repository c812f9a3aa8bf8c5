using Fennox.Framework;

namespace VelmorGames.Services;

/// <summary>Holds one instance per service type, for services whose implementation is chosen at run time.</summary>
public static class ServiceLocator
{
    private const string WARNING_REGISTERING_DUPLICATE_SERVICE =
        "Service registration warning: A service of type {0} is already registered. The existing instance will be replaced.";
    private const string ERROR_UNREGISTERING_NULL_INSTANCE =
        "Service unregistration error: The existing instance of type {0} is null. Unregistration failed.";
    private const string ERROR_UNREGISTERING_MISMATCHED_INSTANCE =
        "Service unregistration error: The provided instance of type {0} does not match the registered instance. Unregistration failed.";
    private const string ERROR_GETTING_NULL_INSTANCE =
        "Service retrieval error: The requested service instance of type {0} is null. Unable to retrieve the service.";

    /// <summary>Fills the slot of <typeparamref name="T"/>, silently replacing a different instance.</summary>
    public static void Register<T>(T service)
        where T : class, IService
    {
        if (ReferenceEquals(StaticServiceInstanceWrapper<T>.Instance, service))
        {
            VelmorLogger.LogWarning(About<T>(WARNING_REGISTERING_DUPLICATE_SERVICE));
        }

        StaticServiceInstanceWrapper<T>.Instance = service;
    }

    public static void Unregister<T>(T service)
        where T : class, IService
    {
        var registered = StaticServiceInstanceWrapper<T>.Instance;
        if (registered is null)
        {
            VelmorLogger.LogError(About<T>(ERROR_UNREGISTERING_NULL_INSTANCE));
            return;
        }

        if (!ReferenceEquals(registered, service))
        {
            VelmorLogger.LogError(About<T>(ERROR_UNREGISTERING_MISMATCHED_INSTANCE));
            return;
        }

        StaticServiceInstanceWrapper<T>.Instance = null;
    }

    /// <summary>The registered service; an empty slot is logged as an error.</summary>
    public static T? Get<T>()
        where T : class, IService
    {
        var service = Find<T>();
        if (service is null)
        {
            VelmorLogger.LogError(About<T>(ERROR_GETTING_NULL_INSTANCE));
        }

        return service;
    }

    /// <summary>The registered service, for moments such as teardown when an empty slot is no fault.</summary>
    public static T? Find<T>()
        where T : class, IService => StaticServiceInstanceWrapper<T>.Instance;

    private static string About<T>(string format) => string.Format(format, typeof(T).FullName);

    private static class StaticServiceInstanceWrapper<T>
        where T : class, IService
    {
        public static T? Instance;
    }
}
