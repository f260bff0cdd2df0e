using System.Net;
using System.Text.Json;

namespace Tesserine.Game.Online;

// Numbering, merging and reading. Each request is a flow that ends with its own answer, so none can get another's.
public sealed partial class ServerController
{
    readonly Dictionary<string, Flow> alreadySendedRequests = [];
    int requestCount;

    Flow<Answer<T>> SendPostRequest<T>(HttpMethod method, string resource, string body)
    {
        Log.Info("SendPostRequest...");
        return SendWebRequest<T>(method, resource, body);
    }

    Flow<Answer<T>> SendGetRequest<T>(string resource) => SendWebRequest<T>(HttpMethod.Get, resource);

    Flow<Answer<T>> SendDelRequest<T>(string resource) => SendWebRequest<T>(HttpMethod.Delete, resource);

    /// <summary>Shares the request in flight under that key, or else sends one.</summary>
    async Flow<Answer<T>> GetMerged<T>(string key, string resource)
    {
        if (alreadySendedRequests.GetValueOrDefault(key) is Flow<Answer<T>> inFlight) return await inFlight;
        var request = SendGetRequest<T>(resource);
        alreadySendedRequests[key] = request;
        var answer = await request;
        alreadySendedRequests.Remove(key);
        return answer;
    }

    async Flow<Answer<T>> SendWebRequest<T>(HttpMethod method, string resource, string? body = null)
    {
        var request = new ServerRequest(requestCount++, method, resource, body);
        var response = await Transport.Send(request);
        if (!response.IsSuccess)
        {
            Log.Warning($"{request} failed with status {(int)response.Status}.");
            return new Answer<T>(response.Status);
        }

        if (response.Status == HttpStatusCode.NoContent) return new Answer<T>(response.Status);

        // The list of all teams has no upper size.
        var answer = await Task.Run(() => Read<T>(response));
        if (!answer.IsSuccess) Log.Warning($"{request} has an unreadable answer.");
        return answer;
    }

    static Answer<T> Read<T>(ServerResponse response)
    {
        try
        {
            return JsonSerializer.Deserialize(response.Text, typeof(T), WireJson.Default) is T value
                ? new Answer<T>(response.Status, IsSuccess: true, value)
                : new Answer<T>(response.Status);
        }
        catch (JsonException)
        {
            return new Answer<T>(response.Status);
        }
    }

    /// <param name="IsSuccess">Whether a value came and could be read; if not, it is the default.</param>
    readonly record struct Answer<T>(HttpStatusCode Status, bool IsSuccess = false, T? Value = default);
}
