namespace Tesserine.Game.Online;

/// <summary>Carries requests to the server.</summary>
public interface IBackendTransport
{
    /// <summary>Always ends and never fails: with no answer, it gives <see cref="ServerResponse.None"/>.</summary>
    Task<ServerResponse> Send(ServerRequest request);
}
