namespace Tesserine.Server.Wire;

/// <summary>Why a request was refused, in words for a developer.</summary>
internal sealed record ErrorAnswer(string Error);
