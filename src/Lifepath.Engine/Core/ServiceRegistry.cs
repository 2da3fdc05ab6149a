namespace Lifepath.Engine.Core;

/// <summary>
/// The host's services by interface: the first request makes the default the caller names (a
/// local stand-in), and <see cref="Use{TService}"/> replaces it, as a device build or a test does.
/// Main thread only; a service handed to worker threads must be thread-safe itself.
/// </summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = [];
    private readonly GameHost host;

    internal ServiceRegistry(GameHost host) => this.host = host;

    /// <summary>The service of that interface, made with makeDefault on first use.</summary>
    public TService Get<TService>(Func<GameHost, TService> makeDefault)
        where TService : class
    {
        if (services.TryGetValue(typeof(TService), out var service))
        {
            return (TService)service;
        }

        var made = makeDefault(host);
        services[typeof(TService)] = made;
        return made;
    }

    /// <summary>The service of that interface if one is in place, without making a default.</summary>
    public TService? Find<TService>()
        where TService : class =>
        services.TryGetValue(typeof(TService), out var service) ? (TService)service : null;

    /// <summary>Puts a service in place of the one there (or of the default to come).</summary>
    public void Use<TService>(TService service)
        where TService : class
    {
        ArgumentNullException.ThrowIfNull(service);
        services[typeof(TService)] = service;
    }
}
