namespace Tesserine.Server;

/// <summary>Ends a request with a 4xx answer and undoes whatever it had changed.</summary>
internal sealed class RefusalException(int status, string reason) : Exception(reason)
{
    public int Status => status;

    public static RefusalException BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static RefusalException NotFound(string reason) => new(StatusCodes.Status404NotFound, reason);

    public static RefusalException Conflict(string reason) => new(StatusCodes.Status409Conflict, reason);

    public static RefusalException TimedOut() => new(StatusCodes.Status408RequestTimeout, "The request took too long.");
}
