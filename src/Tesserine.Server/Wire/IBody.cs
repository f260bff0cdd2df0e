namespace Tesserine.Server.Wire;

/// <summary>The JSON body of a request.</summary>
internal interface IBody
{
    /// <summary>Refuses the request when a value is out of range.</summary>
    void CheckLimits();
}
