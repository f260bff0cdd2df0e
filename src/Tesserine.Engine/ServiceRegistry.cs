namespace Tesserine.Engine;

/// <summary>
/// The objects that exist once in an application, by type. It disposes them when the application ends.
/// </summary>
public sealed class ServiceRegistry : IDisposable
{
    readonly Dictionary<Type, object> services = [];

    public T? Find<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    public void Set<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>
    /// The service already set (a test's, say), or else the one that <paramref name="create"/> makes.
    /// </summary>
    public T GetOrAdd<T>(Func<T> create) where T : class
    {
        if (Find<T>() is { } service) return service;
        Set(service = create());
        return service;
    }

    public void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().ToList())
            App.Guard(service, static it => it.Dispose());
    }
}
