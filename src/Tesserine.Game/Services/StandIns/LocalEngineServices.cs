namespace Tesserine.Game.Services;

/// <summary>Stands in for a services core. The local stand-ins need none, so it is ready after a frame.</summary>
public sealed class LocalEngineServices : IEngineServices
{
    public async Flow Initialize(string environmentName) => await Wait.NextFrame();
}
