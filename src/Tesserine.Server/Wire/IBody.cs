namespace Tesserine.Server.Wire;

/// <summary>The JSON body of a request.</summary>
internal interface IBody<out T>
{
    /// <summary>The body as it is stored, with its texts trimmed; refuses the request when a value is unsound.</summary>
    T Checked();
}
