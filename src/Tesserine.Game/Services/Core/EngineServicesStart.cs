namespace Tesserine.Game.Services;

public static class EngineServicesStart
{
    /// <summary>Starts the core for production. A failure is logged, and whoever waits goes on without it.</summary>
    public static async Flow TryInitialize(this IEngineServices services)
    {
        try
        {
            await services.Initialize("production");
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            await Wait.NextFrame();
        }
    }
}
