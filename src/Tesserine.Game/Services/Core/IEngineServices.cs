namespace Tesserine.Game.Services;

/// <summary>What outside services need started before they are used. It may be started more than once.</summary>
public interface IEngineServices
{
    Flow Initialize(string environmentName);
}
